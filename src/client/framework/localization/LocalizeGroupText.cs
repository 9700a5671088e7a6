namespace Sondral.Client;

/// <summary>Binds several labels to the keys at the same places of a second list.</summary>
public sealed class LocalizeGroupText : LocalizeBehaviour
{
    public Label?[] textGroup = [];
    public string[] textGroupKeys = [];

    protected override void Apply(VantorLocalization localization)
    {
        foreach (var (index, label) in textGroup.Index())
        {
            if (label.Exists())
                Apply(localization, label, textGroupKeys.ElementAtOrDefault(index) ?? "", TextModifier.NONE);
        }
    }
}
