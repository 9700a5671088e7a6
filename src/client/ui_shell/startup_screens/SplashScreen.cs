/*
 * Shows how far the start has come, as a bar and a percentage, and turns an axe at each fixed
 * step. Initialize must run before UpdateProgress, because it measures the full width that
 * progress is a share of; until then that width is 0.
 */
namespace Sondral.Client;

/// <summary>The bar, version and user id that the session shows while it starts. It also creates the audio service.</summary>
public sealed class SplashScreen : Behaviour
{
    private const float AxeRadiansPerSecond = -10;

    public required Label progressText;

    /// <summary>Its parent gives the full width.</summary>
    public required Image bar;
    public required Label versionText;
    public required SceneObject loadingAxe;
    public required Label userIdText;

    private float barWidth;

    public void Initialize()
    {
        (progressText.Text, userIdText.Text) = ("0%", "");
        barWidth = ((Rect)bar.Object.Parent!).Width;
        var audio = Assets.Create<AudioController>(EngineResources.PREFAB_AUDIO_AUDIOCONTROLLER);
        audio.Music = Assets.Create<Music>(EngineResources.PREFAB_AUDIO_MUSIC);
        if (VantorInjector.Instance.InjectInstance<VantorEngineAnalitics>() is { } analytics)
            analytics.SendNamedAnalitic("StartGameLoading");
        else
            Log.Info("VantorEngineAnalitics isn't ready to send the event");
        // A stored id of 0 or less counts as none, and the label stays empty until UpdateUserId is
        // called.
        if (Settings.GetInt("USER_ID") is var id and > 0)
            UpdateUserId(id);
    }

    public void UpdateProgress(float value)
    {
        value = Maths.Clamp01(value);
        bar.Rect.Width = barWidth * value;
        // The cast drops the fraction, so 0.999 shows 99%, and 100% appears only when the value
        // reaches 1.
        progressText.Text = $"{(int)(value * 100)}%";
    }

    public void UpdateUserId(long id) => userIdText.Text = $"UserID: {id}";

    public void ChangeGameVersion(string version) => versionText.Text = version;

    /// <summary>
    /// Scaled by the step's length, so the speed does not depend on the step rate: 10 radians a
    /// second is about 1.6 turns.
    /// </summary>
    protected override void OnFixedStep() =>
        loadingAxe.LocalRotation *= Quaternion.CreateFromAxisAngle(
            Vector3.UnitZ,
            AxeRadiansPerSecond * Clock.FixedStep
        );
}
