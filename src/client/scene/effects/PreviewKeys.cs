namespace Sondral.Client;

/// <summary>The keys that replay an effect. They work for developers only, since every player has a keyboard.</summary>
internal static class PreviewKeys
{
    public static bool Pressed(Key key) => App.IsDeveloperRun && Input.WasPressed(key);
}
