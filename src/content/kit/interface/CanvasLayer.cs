namespace Sondral.Content;

/// <summary>The sort orders of the game's canvases, back to front. Add a little to lie above others of a layer.</summary>
public static class CanvasLayer
{
    public const int Icons = 0;
    public const int Hud = 100;
    public const int Windows = 200;
    public const int Shadow = 300;
    public const int Popups = 400;
    public const int Tutorial = 500;
    public const int Messages = 600;
}
