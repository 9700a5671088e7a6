/*
 * Keeps a stone's type beside its sprites, so that RunePicker can relight the highlight when the
 * live rune changes.
 */
namespace Sondral.Client;

/// <summary>One stone in the rune picker's row.</summary>
public sealed class SummonRune : Component
{
    public required WorldSprite image;
    public required WorldSprite highlight;
    public RuneType runeType;

    public void Initialize(Sprite sprite, RuneType rune, bool isHighlighted)
    {
        (image.Texture, runeType) = (sprite.Texture, rune);
        highlight.SetActive(isHighlighted);
    }
}
