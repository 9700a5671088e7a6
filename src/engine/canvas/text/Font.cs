namespace Sondral.Engine;

/// <summary>
/// Typefaces by the names of their files. Letters that they lack come from the program's other fonts.
/// </summary>
/// <param name="BoldFace">For bold text; without one the face itself is used.</param>
/// <param name="Fallback">The first choice for letters that the face lacks.</param>
public sealed record Font(string Face, string? BoldFace = null, string? Fallback = null);
