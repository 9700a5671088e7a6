/*
 * Shows one power's emblem with two independent marks: a selection frame, and a locked state that
 * pairs the lock picture with a grey thumbnail.
 */
namespace Sondral.Client;

/// <summary>The emblem that opens one of a hero's powers.</summary>
public sealed class HeroSkillButton : Component
{
    public required Button button;
    public required Image selection;
    public required Image lockImage;

    public required Image Thumbnail { get; set; }

    public void OnSelected(bool selected) => selection.SetActive(selected);

    public void SetLocked(bool locked)
    {
        lockImage.SetActive(locked);
        Thumbnail.Effect = locked ? ImageEffect.Grey : ImageEffect.None;
    }
}
