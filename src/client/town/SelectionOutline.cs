namespace Sondral.Client;

public static class SelectionOutline
{
    private static readonly MaterialValues Outlined = new();

    static SelectionOutline() => Outlined.Set(MaterialKeys.Outline, 1);

    /// <summary>Draws a line around every solid thing under the object, or takes it away.</summary>
    public static void SetOutline(this SceneObject target, bool shown)
    {
        foreach (var renderer in target.AllInChildren<MeshRenderer>())
        {
            if (renderer.CastsShadow)
                renderer.Overrides = shown ? Outlined : null;
        }
    }
}
