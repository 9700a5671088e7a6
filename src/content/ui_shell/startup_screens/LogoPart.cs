namespace Sondral.Content;

/// <summary>A drawing of the logo scene, centred across the screen.</summary>
/// <param name="Y">Where its middle is, above the screen's middle.</param>
/// <param name="Height">How tall it is shown; its width follows from the drawing's shape.</param>
public readonly record struct LogoPart(string SpriteId, float Y, float Height);
