namespace Sondral.Client;

/// <summary>Lets the logo and then its text cool from a glow, and fades both out four seconds after the start.</summary>
public sealed class LogoShow : Behaviour
{
    public required Renderer logo;
    public required Renderer text;
    public required LogoScreen logoScreen;

    protected override void OnStart() => Lower(logo, MaterialKeys.Intensity, 1.5f).Delayed(0.5f).OnComplete(ShowText);

    private void ShowText() => Lower(text, MaterialKeys.Intensity, 1).OnComplete(FadeOut);

    private void FadeOut()
    {
        foreach (var part in new[] { text, logo })
            Lower(part, MaterialKeys.Alpha, 0.5f).Delayed(0.5f).OnComplete(logoScreen.OnLogoDone);
    }

    private Tween Lower(Renderer part, string key, float seconds) =>
        Tween.Value(1, 0, seconds, value => part.Material.Set(key, value)).OwnedBy(Object);
}
