using Letter = System.Text.Rune;

namespace Sondral.Desktop;

/// <summary>
/// Tells on any thread whether some face of the game has a letter, for the server, which asks it about names. It reads
/// faces of its own at the first question, since those that draw the text belong to the display's thread.
/// </summary>
public sealed class DrawableLetters
{
    private readonly Lock gate = new();
    private Typeface[]? faces;

    public bool Has(Letter letter)
    {
        lock (gate)
        {
            faces ??= [.. ShapedText.FallbackFaces.Select(name => new Typeface(name))];
            return faces.Any(face => face.Has(letter.Value));
        }
    }
}
