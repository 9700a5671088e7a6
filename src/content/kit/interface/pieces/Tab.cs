namespace Sondral.Content;

public sealed class Tab : ThemedButton
{
    /// <summary>Active while this is the open tab.</summary>
    public Image Highlight { get; set; } = null!;

    /// <summary>Marks this tab as the open one among its siblings.</summary>
    public void Select()
    {
        foreach (var sibling in Object.Parent?.Children ?? [Object])
            sibling.Get<Tab>()?.Highlight.SetActive(sibling == Object);
    }
}
