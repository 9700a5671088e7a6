namespace Sondral.Client;

public static class Outlines
{
    /// <summary>Draws the selection outline around every model at or below the object, or takes it away.</summary>
    public static void SetOutline(this SceneObject root, bool shown)
    {
        foreach (var renderer in root.AllInChildren<MeshRenderer>(includeInactive: true))
            (renderer.Overrides ??= new MaterialValues()).Set(MaterialKeys.Outline, shown ? 1 : 0);
    }
}
