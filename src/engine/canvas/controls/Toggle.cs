namespace Sondral.Engine;

public sealed class Toggle() : ValueControl<bool>(false)
{
    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    /// <summary>
    /// Of the toggles under this object that name it too, one is on at a time, and no click turns it off.
    /// </summary>
    public SceneObject? Group { get; set; }

    protected override void OnClick() => Value = Group is not null || !Value;

    protected override void Show()
    {
        Mark?.Active = Value;
        if (!Value || Group is null)
            return;
        foreach (var other in Group.AllInChildren<Toggle>(includeInactive: true))
        {
            if (other != this && other.Group == Group)
                other.Value = false;
        }
    }
}
