namespace Sondral.Client;

public static class ScrollViewExtension
{
    /// <summary>Takes every entry out at once, so that new ones start in the first place, and returns to the top.</summary>
    public static void Empty(this ScrollView list)
    {
        foreach (var entry in list.Content.Children)
            entry.Active = false;
        list.Content.DestroyChildren();
        (list.Velocity, list.VerticalPosition) = (Vector2.Zero, 1);
    }
}
