namespace Sondral.Playtest;

public sealed partial class Player
{
    /// <summary>
    /// Clicks and hits Escape as fast as can be until a result popup is gone, and checks that the game goes on.
    /// </summary>
    /// <param name="shot">The name of a photograph, taken once the popup has built itself up.</param>
    public void ClickThrough(PopUp result, string? shot = null)
    {
        double opened = Clock.UnscaledTime;
        int essence = Progress.Resources.classPoints;
        while (result.Exists())
        {
            Expect(Clock.UnscaledTime < opened + Patience, "the result to close");
            Expect(Stage.Find<UserProfileUI>() is null, "Escape to open nothing behind the result");
            if (shot is not null && (Clock.Scale == 0 || Clock.UnscaledTime > opened + 1.2))
            {
                Shot(shot);
                shot = null;
            }
            Click(Screen.Size * new Vector2(0.5f, 0.98f));
            Hit(Key.Escape);
        }
        // The last Escape may have come after the popup had gone.
        if (Stage.Find<UserProfileUI>() is not null)
            Hit(Key.Escape);
        Wait(3);
        ExpectEqual(1f, Clock.Scale);
        Expect(Battle.IsOnPreparationPhase(), "the battlefield to be ready for the next wave");
        ExpectEqual(essence, Progress.Resources.classPoints);
    }
}
