namespace Sondral.Engine;

/// <summary>A picture that a camera draws into.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
