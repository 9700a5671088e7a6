/*
 * Holds resource paths as constants, so that a moved or renamed resource is corrected in one
 * place. The paths are relative, use forward slashes and carry no file extension. The first word
 * of a constant's name tells the kind of resource, but is not always part of the path:
 * PREFAB_AUDIO_MUSIC stands for "Audio/Music". The compiler cannot check the text against the
 * resources, so both have to be changed together.
 */
namespace Sondral.Client;

/// <summary>The paths of the resources that the framework and the start-up screens load.</summary>
public static class EngineResources
{
    public const string ASSET_SPRITEMANAGER_SPRITEMAP = "SpriteManager/SpriteMap";
    public const string JSON_VANTORDATA_REMOTECONFIGDEFAULTS = "VantorData/RemoteConfigDefaults";
    /// <summary>
    /// The spaces and the lower case belong to the path, so it cannot be worked out from the
    /// constant's name.
    /// </summary>
    public const string MATERIAL_WAVE_TOWER_RADIUS_DISPLAY = "Material/Wave/tower radius display";
    public const string PREFAB_AUDIO_AUDIOCONTROLLER = "Audio/AudioController";
    public const string PREFAB_AUDIO_MUSIC = "Audio/Music";
    public const string PREFAB_CANVASPRIVACY = "CanvasPrivacy";
    public const string PREFAB_UI_COMMON_CNV_LOGINUI = "UI/Common/CNV_LoginUI";
    public const string PREFAB_UI_COMMON_CNV_NORMALPOPUP = "UI/Common/CNV_normalPopUp";
    public const string PREFAB_UI_COMMON_CNV_TOPSHADOW = "UI/Common/CNV_TopShadow";
    public const string PREFAB_UI_COMMON_CNV_WARNINGPOPUP = "UI/Common/CNV_warningPopUp";
    public const string PREFAB_UI_COMMON_CON_WAITINGFORSERVERPOPUP = "UI/Common/CON_waitingForServerPopup";
    public const string PREFAB_UI_GENERIC_CNV_ACCEPTCANCELWITHPOPUP = "UI/Generic/CNV_acceptCancelWithPopUp";
    public const string PREFAB_UI_GENERIC_CNV_BUILDINGCONFIRMATION = "UI/Generic/CNV_buildingConfirmation";
    public const string PREFAB_UI_GENERIC_CNV_REWARDS = "UI/Generic/CNV_Rewards";
    public const string PREFAB_UI_USERPROFILE_CNV_PRIVACYPOPUP = "UI/UserProfile/CNV_PrivacyPopup";
}
