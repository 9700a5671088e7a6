namespace Sondral.Content;

/// <summary>Shows and fades the trimmings of a picture along with it. The game's code switches only the picture.</summary>
public sealed class ShownWith : Behaviour
{
    public required Image picture;
    public required Image[] trimmings;

    protected override void OnLateUpdate()
    {
        foreach (var trimming in trimmings)
        {
            trimming.SetActive(picture.Object.Active);
            trimming.Alpha = picture.Alpha;
        }
    }
}
