/*
 * Shows a city's condition as localized text and colours it green when met, red when required but
 * unmet, and in the normal colour otherwise. Initialize stores the condition and the colours and
 * starts from unmet, so it must come before any call to SetFullfilled.
 */
namespace Sondral.Client;

/// <summary>One thing that a city asks of a party, coloured by whether the party has it.</summary>
public sealed class RaidConditionUI : Behaviour
{
    public required Label ConditionTitle;
    public required Label RequiredText;
    public required Image Background;

    private Color greenCondition;
    private Color redCondition;
    private Color normalCondition;

    public RaidCondition Condition { get; private set; } = null!;

    public static string GetLocalizedCondition(RaidCondition condition)
    {
        var texts = VantorLocalization.Instance;
        // Condition 4 also names a class in Value1, and Enum.Parse throws if that is no SkillType.
        object[] values = condition.TypeConditionId switch
        {
            "map_cond_4" => [condition.Value0, texts.GetClassName(Enum.Parse<SkillType>(condition.Value1))],
            "map_cond_5" => [texts.GetHeroName(condition.Value0)],
            _ => [condition.Value0],
        };
        return texts.GetText(condition.TypeConditionId, values);
    }

    public void Initialize(RaidCondition condition, Color green, Color red, Color normal)
    {
        (Condition, greenCondition, redCondition, normalCondition) = (condition, green, red, normal);
        ConditionTitle.Text = GetLocalizedCondition(condition);
        RequiredText.SetActive(condition.Required);
        SetFullfilled(false);
    }

    /// <summary>
    /// An unmet optional condition keeps its old text, which isn't seen because Initialize hides
    /// the label unless the condition is required.
    /// </summary>
    public void SetFullfilled(bool fullfilled) =>
        (Background.Color, RequiredText.Text) =
            fullfilled ? (greenCondition, "Fullfilled")
            : Condition.Required ? (redCondition, "Required")
            : (normalCondition, RequiredText.Text);
}
