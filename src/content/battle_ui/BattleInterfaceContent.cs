/*
 * Ties the asset path of each battle, pause, surrender, boss, victory and defeat screen to the
 * method that builds it; Register hands over the builder methods themselves, not finished screens.
 */
namespace Sondral.Content;

/// <summary>The screens of a battle and of its result.</summary>
public static class BattleInterfaceContent
{
    public static void Register()
    {
        Assets.AddTemplate("UI/Wave/CNV_wavePlay", BattleHud.Create);
        Assets.AddTemplate("UI/Wave/CNV_wavePauseMenu", PauseWindows.Pause);
        Assets.AddTemplate(WavePauseUI.SURRENDER_CONFIRM_UI, PauseWindows.Surrender);
        Assets.AddTemplate("UI/Wave/CON_BossPresentation", BossCard.Create);
        Assets.AddTemplate("UI/Wave/CNV_victory", VictoryScreens.Wave);
        Assets.AddTemplate("UI/Raid/CNV_RaidVictory", VictoryScreens.Raid);
        Assets.AddTemplate("UI/Wave/CNV_defeat", DefeatScreen.Wave);
    }
}
