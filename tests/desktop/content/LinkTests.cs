/*
 * Builds each registered template and scene and fails with a list of required public members that
 * hold null though their declared type forbids it. Faults runs one build, walks its components by
 * reflection and turns each find into a line of text, while IsUnset judges the single value. The
 * second test feeds the same path a link known to be null, so an empty list in the first means
 * something.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Sondral.Desktop.Tests;

/// <summary>
/// The compiler sees that a required link is set, but not that a recipe set it to null and forgot it.
/// </summary>
public sealed class LinkTests : EngineTest
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public;
    private static readonly NullabilityInfoContext Nullability = new();

    [Fact]
    public void EveryTemplateAndSceneBuildsWithItsRequiredLinks()
    {
        AllContent.Register();
        var templates = Assets
            .Paths<Template>()
            .SelectMany(path => Faults(path, () => [Assets.Require<Template>(path).Prototype]));
        var scenes = Scenes.All.SelectMany(scene => Faults(scene.Name, scene.BuildDormant));
        List<string> faults = [.. templates, .. scenes];
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void ALinkLeftNullIsFound()
    {
        // The null! satisfies both the required check and the compiler's null analysis, leaving
        // only the reflection to notice it.
        var list = new Template(() => new Rect("List").Add(new ScrollView { Content = null! }).Object);
        Assert.Equal(["ui: List lacks ScrollView.Content"], Faults("ui", () => [list.Prototype]));
    }

    private static List<string> Faults(string path, Func<List<SceneObject>> build)
    {
        try
        {
            // The spread runs the lazy query here, inside the try, so a build that throws becomes
            // one fault and the other builds are still checked.
            return
            [
                .. from component in build().SelectMany(root => root.AllInChildren<Component>(includeInactive: true))
                from member in component.GetType().GetMembers(Members)
                where member.IsDefined(typeof(RequiredMemberAttribute)) && IsUnset(member, component)
                select $"{path}: {component.Object} lacks {component.GetType().Name}.{member.Name}",
            ];
        }
        catch (Exception exception)
        {
            return [$"{path}: {exception}"];
        }
    }

    private static bool IsUnset(MemberInfo member, Component component) =>
        member switch
        {
            FieldInfo field => IsUnset(field.GetValue(component), Nullability.Create(field)),
            PropertyInfo property => IsUnset(property.GetValue(component), Nullability.Create(property)),
            _ => false,
        };

    /// <summary>
    /// Arrays give their item type through ElementType, generic lists through their first type
    /// argument. A null item in a List&lt;Rect&gt; counts as unset, one in a List&lt;Rect?&gt; does
    /// not, and an empty list passes. A null list is no IList, so it falls to the last line.
    /// </summary>
    private static bool IsUnset(object? value, NullabilityInfo declared) =>
        value is IList items && (declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault()) is { } item
            ? items.Cast<object?>().Any(each => IsUnset(each, item))
            : value is null && declared.ReadState != NullabilityState.Nullable;
}
