namespace Sondral.Client;

public static class ButtonExtension
{
    /// <summary>By default the handler replaces those added at run time. The template's own always stay.</summary>
    public static void SetButtonOnClick(this Button button, Action? onClick, bool removeAllListeners = true)
    {
        if (removeAllListeners)
            button.ClearListeners();
        button.Clicked += onClick;
    }

    public static void SetButtonOnClick(this Button button, Label label, string? text, Action? onClick)
    {
        label.Text = text;
        button.SetButtonOnClick(onClick);
    }

    public static void SetButtonOnClick(this Button button, Image image, Sprite? sprite, Action? onClick)
    {
        image.Sprite = sprite;
        button.SetButtonOnClick(onClick);
    }
}
