/*
 * Swaps the town view for the summoning scene and back: DisplaySpecialMenu switches the town
 * camera and icons off, and OnFinishedSummon, handed to the scene as its callback, brings the
 * town's view and controls back.
 */
namespace Sondral.Client;

/// <summary>Where heroes are summoned. Its window is a scene of its own, set up far below the town.</summary>
public sealed class ShrineOfDuveBuilding : ManualBuilding
{
    private const int BattleButtonStep = 4;
    private static readonly Vector3 SummonStage = new(0, -999, 0);

    public override void DisplaySpecialMenu(AreaManager area)
    {
        // Leaves before the camera is switched off, so that without a scene the town stays in
        // view.
        if (Assets.Load<Template>(menuTemplate) is not { } summon)
            return;
        summon.Create<HeroSummon>(SummonStage, Quaternion.Identity).Initialize(area, OnFinishedSummon);
        area.CameraBehavior.MainCamera.SetActive(false);
        UI.HideIconsUI();
    }

    protected override void OnCreated()
    {
        Introduce(TutorialType.HERO_TUTORIAL);
        base.OnCreated();
    }

    private void OnFinishedSummon()
    {
        areaManager.CameraBehavior.MainCamera.SetActive(true);
        var hud = UI.MainUI;
        hud.ActivateButtons();
        hud.ShowLowerUI();
        hud.ShowTopBar();
        UI.ShowTownUI();
        // The battle button's step can start only after a summoning; without such a step nothing
        // is set.
        hud.tutorialStepGroup.Find(BattleButtonStep, TutorialType.HERO_TUTORIAL)?.state = TutorialStep
            .TutorialStepState
            .Ready;
    }
}
