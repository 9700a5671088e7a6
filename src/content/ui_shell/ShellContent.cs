namespace Sondral.Content;

/// <summary>The HUD, the world icons, the profile window and the popups that every scene shares.</summary>
public static class ShellContent
{
    public static void Register()
    {
        Assets.AddTemplate(MainUI.TemplatePath, Hud.Create);
        Assets.AddTemplate(CurrencyRewardUI.TemplatePath, ShellWidgets.GainNotice);
        Assets.AddTemplate("UI Particles/CNV_UserXp", ExperienceEffect.Create);
        Assets.AddTemplate(EngineResources.PREFAB_UI_GENERIC_CNV_REWARDS, Celebrations.Rewards);
        Assets.AddTemplate("UI/Common/CNV_LevelUp", Celebrations.LevelUp);
        WorldIcons.Register();
        Notices.Register();
        ProfileDialogs.Register();
        Avatars.Register();
    }
}
