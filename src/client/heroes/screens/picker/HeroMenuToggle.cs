namespace Sondral.Client;

/// <summary>A class's switch in a menu where only one class is on at a time.</summary>
public sealed class HeroMenuToggle : Component
{
    public SkillType skillType;

    public void Initialize(string toggleLabel, SceneObject parentGroup)
    {
        Object.GetInChildren<Label>()?.Text = toggleLabel;
        Object.Require<Toggle>().Group = parentGroup;
    }
}
