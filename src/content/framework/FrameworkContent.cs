/*
 * Supplies what the engine framework needs. Register defines the layers and adds the sprite map,
 * the default remote configuration, the material of the range ring and the saga card.
 * AddEngineObject separately builds the object that carries the engine's services, with its
 * configuration on two child objects.
 */
namespace Sondral.Content;

/// <summary>The engine object with the game's configuration, and the resources that the framework loads.</summary>
public static class FrameworkContent
{
    private const string RemoteDefaults = """
        { "use_ironsource": false, "ads_wave_flag": 4, "show_rate_popup": true }
        """;

    public static void Register()
    {
        EngineLayers.Define();
        SpriteMapContent.Register();
        Assets.Add(EngineResources.JSON_VANTORDATA_REMOTECONFIGDEFAULTS, () => RemoteDefaults);
        Assets.Add(EngineResources.MATERIAL_WAVE_TOWER_RADIUS_DISPLAY, RangeRing);
        Assets.AddTemplate(SagaCard.Path, SagaCard.Build);
    }

    /// <summary>
    /// Adds the services first and VantorEngine last, because the engine component is handed both
    /// configuration objects and they must exist by then. The component is returned, and its object
    /// is the root of the rest.
    /// </summary>
    public static VantorEngine AddEngineObject()
    {
        var root = new SceneObject(nameof(VantorEngine));
        root.Add<VantorData>();
        root.Add(new VantorLocalization { defaultFont = Theme.BodyFont, defaultTMPFont = Theme.BodyFont });
        root.Add<VantorNotification>();
        root.Add<VantorConnection>();
        root.Add<VantorEnginePrivacy>();
        root.Add<VantorEngineAnalitics>();
        root.Add<VantorEngineCrashlytics>();
        root.Add<VantorEngineRemoteConfigRetriever>();
        root.Add<VantorEngineAds>();
        root.Add<VantorEngineSocial>();
        root.Add<VantorEnginePushNotification>();

        var general = new SceneObject("General configuration", root);
        general.Add<VantorEngineConfiguration>();
        // This one object holds both the sharing and the advertising settings, and is passed to
        // the engine as its Android configuration.
        var store = new SceneObject("Store configuration", root);
        store.Add(new VantorEngineShareConfiguration { StoreUrl = "sondral:store" });
        store.Add(
            new VantorEngineAdsConfiguration
            {
                enableVideoRewards = true,
                enableInterstitials = false,
                appKey = "sondral",
                interstitialAdmobID = "interlude",
                videoAdmobID = "saga",
            }
        );
        return root.Add(new VantorEngine { vantorEngineConfigGeneral = general, vantorEngineConfigAndroid = store });
    }

    /// <summary>
    /// Registered as a method, so Assets receives the way to make the material and not a finished
    /// one.
    /// </summary>
    private static Material RangeRing()
    {
        var material = new Material(Shading.Unlit);
        material.Set(MaterialKeys.Tint, Theme.Gold.WithAlpha(0.8f));
        return material;
    }
}
