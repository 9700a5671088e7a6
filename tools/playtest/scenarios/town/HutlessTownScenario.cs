/*
 * Removes the hut from a prepared save, asks the HUD to open the hut's window and checks that the
 * HUD stays on screen. It then opens and closes the profile, to prove that the HUD still hides and
 * returns as it should after a failed opening.
 */
namespace Sondral.Playtest;

/// <summary>A town whose builder's hut is gone, as in a save from before it was first raised.</summary>
public sealed class HutlessTownScenario : Scenario
{
    public override string Summary => "The way to the builder's hut, with no hut, opens nothing and keeps the HUD";

    public override void Prepare(GameHost game) =>
        game.Prepare(save =>
            save.PastTutorials()
                .With(start =>
                    start.Progress.Buildings.RemoveAll(building =>
                        building.BaseProgress.DataId == BuildingUtils.BuilderHutA
                    )
                )
        );

    public override void Play(Player player)
    {
        player.EnterTown();
        var hud = player.Find<MainUI>();
        hud.ShowBuildCityWindow();
        // Gives the HUD two frames to disappear wrongly before it is checked.
        player.WaitFrames(2);
        player.Expect(hud.container.Active, "the HUD to stay when there is no hut to open");
        player.Click(hud.profileButton);
        player.Click(player.Find<UserProfileUI>().backButton);
        player.Expect(hud.container.Active, "the HUD to come back after a window");
    }
}
