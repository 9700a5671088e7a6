namespace Sondral.Content;

/// <summary>The logo and splash scenes, and the windows that come before the game.</summary>
public static class StartupContent
{
    public const string LogoScene = "Logo";
    public const string SplashScene = "SplashScreen";

    /// <summary>The parts of the first frame, which the program readies before any other: the emblem, then its text.</summary>
    public static readonly LogoPart[] Logo =
    [
        new("title/emblem", Y: 1.15f, Height: 4.6f),
        new("title/wordmark", Y: -2.45f, Height: 2.3f),
    ];

    /// <summary>How much of the logo scene the screen's height shows, in the units of <see cref="Logo"/>.</summary>
    public const float LogoViewHeight = 2 * LogoCameraSize;

    /// <summary>The backdrop of the logo and the splash.</summary>
    public static readonly Color Night = Color.Hex(0x0B1220);

    private const float LogoCameraSize = 5.4f;

    public static void Register()
    {
        Scenes.Add(0, LogoScene, BuildLogoScene);
        Scenes.Add(1, SplashScene, BuildSplashScene);
        Assets.AddTemplate(EngineResources.PREFAB_CANVASPRIVACY, PrivacyWindows.Agreement);
        Assets.AddTemplate(EngineResources.PREFAB_UI_USERPROFILE_CNV_PRIVACYPOPUP, PrivacyWindows.Options);
        Assets.AddTemplate(EngineResources.PREFAB_UI_COMMON_CNV_LOGINUI, Login);
    }

    private static void BuildLogoScene()
    {
        // The valley and the buildings are shaped while the logo plays. If that fails, the scene that needs them meets
        // the same fault.
        _ = Task.Run(ValleyScenery.Prepare);
        _ = Task.Run(BuildingModels.Prepare);
        _ = Task.Run(SessionManager.PrepareStartUpCalls);
        var camera = AddCamera();
        camera.Add(
            new LogoShow
            {
                logo = AddLogoPart(Logo[0]),
                text = AddLogoPart(Logo[1]),
                logoScreen = camera.Add<LogoScreen>(),
            }
        );
    }

    private static void BuildSplashScene()
    {
        AddCamera();
        FrameworkContent.AddEngineObject();
        SessionContent.AddSession(TitleScreen.Add());
    }

    private static SceneObject AddCamera() =>
        new SceneObject("Camera") { Position = new Vector3(0, 0, -10) }
            .Add(
                new Camera
                {
                    IsMain = true,
                    OrthographicSize = LogoCameraSize,
                    Background = Night,
                }
            )
            .Object;

    private static WorldSprite AddLogoPart(LogoPart logoPart)
    {
        var sprite = Sprites.Get(logoPart.SpriteId);
        var material = new Material(Shading.Unlit) { Texture = sprite.Texture };
        material.Set(MaterialKeys.Intensity, 1);
        var part = new SceneObject(logoPart.SpriteId) { Position = new Vector3(0, logoPart.Y, 0) };
        return part.Add(new WorldSprite { Material = material, Size = sprite.Size * logoPart.Height / sprite.Size.Y });
    }

    private static Rect Login()
    {
        var window = TitleScreen.CreateWindow("CNV_LoginUI", 1200);
        var welcome = window.Body.AddPanel(Skin.Parchment).AlongTop(250);
        welcome.AddIcon(Sprites.Get("tutorial/raven_talk"), 190).At(Anchor.Left, 36);
        welcome
            .AddLabel(TextStyle.Ink with { Size = 38 }, "login_welcome")
            .Aligned(Anchor.Left)
            .Filling(250, 24, 48, 24);
        var guest = window
            .Body.AddButton(Tone.Green, icon: Icons.Play)
            .Named("Guest")
            .At(Anchor.TopRight, -20, -280, 480, 100);
        var account = window
            .Body.AddButton(Tone.Blue, icon: Icons.Profile)
            .Named("Account")
            .At(Anchor.TopLeft, 20, -280, 480, 100);
        if (!OutsideServices.SignIn.IsAvailable)
        {
            account.Interactable = false;
            window.Body.AddLabel(TextStyle.Small, "sign_in_unavailable").At(Anchor.TopLeft, 20, -384, 480, 44);
        }
        window.Root.Add(
            new LoginUI
            {
                loginTitleText = window.Title,
                guestSignIn = guest,
                guestText = guest.Label,
                googleSignIn = account,
                googleSignInText = account.Label,
            }
        );
        return window.Root;
    }
}
