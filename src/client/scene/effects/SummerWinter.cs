/*
 * Runs a timed chain of tweens behind a black screen. StartTransition hides the main UI and any
 * tutorial window, then ChangeSeason starts two fades of the black screen: one opens it and calls
 * Winter or Summer, the other shuts it after the hold and calls CloseDown. CloseDown clears the
 * effects under the black and fades to Inactive, which gives the screen back. Initialize forgets
 * the remembered tutorial and goes straight to that last state.
 */
namespace Sondral.Client;

/// <summary>The short full-screen sequence that turns the valley to summer or winter.</summary>
public sealed class SummerWinter : Behaviour
{
    private const int WinterSound = 7;
    private const int SummerSound = 8;
    private const float WinterHold = 6;
    private const float SummerHold = 5;
    private const float FadeTime = 1;
    private static readonly Color Unseen = Color.White.WithAlpha(0);

    public List<Material> materialsBlend = [];

    /// <summary>The seconds that the materials take to blend.</summary>
    public float time;
    public required SceneObject SnowParticles;
    public List<SceneObject> SunParticles = [];
    public required Rect rectIceWindow;
    public required Image iceWindow;
    public required Image vignette;
    public required Image blackScreen;
    public required SceneObject transitionCanvas;

    /// <summary>Shows the town while the player is on the battlefield.</summary>
    public required SceneObject transitionCamera;
    public AreaManager areaManager = null!;

    private TutorialStepUI? activeTutorial;

    public void Initialize()
    {
        activeTutorial = null;
        Inactive();
    }

    public void Inactive()
    {
        transitionCanvas.Active = false;
        if (activeTutorial.Exists())
            activeTutorial.SetActive(true);
        else
            areaManager.MainUiManager.MainUI.Show();
    }

    public void StartTransition(SeasonType season)
    {
        areaManager.MainUiManager.MainUI.Hide();
        vignette.Color = Unseen;
        vignette.TweenAlpha(0.3f, 0.5f);
        blackScreen.Color = Color.Black;
        // A search that finds nothing keeps the window remembered from before, since Inactive
        // decides by this field whether the tutorial or the main UI comes back.
        activeTutorial = Stage.Find<TutorialStepUI>() ?? activeTutorial;
        activeTutorial.OrNull()?.SetActive(false);
        ChangeSeason(season);
    }

    public void ChangeSeason(SeasonType season)
    {
        transitionCanvas.Active = true;
        if (Settings.GetInt(GameManager.ACTIVE_AREA_KEY, (int)AreaManager.Areas.town) == (int)AreaManager.Areas.wave)
            transitionCamera.Active = true;
        if (season is not (SeasonType.summer or SeasonType.winter))
            return;
        bool winter = season == SeasonType.winter;
        // Summer needs ice to melt, so the window is frosted in 0.25 seconds, while the black
        // screen is still opening.
        if (!winter)
            rectIceWindow.TweenImagesAlpha(1, 0.25f);
        blackScreen.TweenAlpha(0, FadeTime).OnComplete(winter ? Winter : Summer);
        // The hold counts from the start of the opening fade, not from its end: winter is black
        // again after 6 + 1 = 7 seconds, summer after 5 + 1 = 6.
        blackScreen.TweenAlpha(1, FadeTime).Delayed(winter ? WinterHold : SummerHold).OnComplete(CloseDown);
    }

    public void Winter()
    {
        AudioController.Instance.PlayAreaSound(WinterSound);
        SnowParticles.Active = true;
        UpdateElements(SeasonType.winter);
        iceWindow.Color = Unseen;
        // The ice is full 1 + 3 = 4 seconds after this call, before the black screen starts to
        // return.
        rectIceWindow.TweenImagesAlpha(1, 3).Delayed(1);
    }

    public void Summer()
    {
        AudioController.Instance.PlayAreaSound(SummerSound);
        SunParticles.ForEach(static particles => particles.Active = true);
        rectIceWindow.TweenImagesAlpha(0, 2);
        UpdateElements(SeasonType.summer);
    }

    /// <summary>Blends the materials from the other season to this one.</summary>
    public void UpdateElements(SeasonType season)
    {
        // The blend starts from the opposite end whatever the materials show now: winter runs from
        // 0 to 1, any other season from 1 to 0.
        float goal = season == SeasonType.winter ? 1 : 0;
        foreach (var material in materialsBlend)
            Tween.Value(1 - goal, goal, time, value => material.Set(MaterialKeys.Winter, value)).Eased(Ease.OutQuad);
    }

    private void CloseDown()
    {
        SnowParticles.Active = transitionCamera.Active = false;
        SunParticles.ForEach(static particles => particles.Active = false);
        iceWindow.Color = vignette.Color = Unseen;
        blackScreen.TweenAlpha(0, FadeTime).Delayed(0.3f).OnComplete(Inactive);
    }
}
