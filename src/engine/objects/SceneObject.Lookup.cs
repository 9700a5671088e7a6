/*
 * Finds components and objects by walking the tree from this object, downward through children or
 * upward through Parent. The single look-ups return at the first match and give null if there is
 * none, while the collecting ones append to a list through two private recursive walks. Inactive
 * objects are passed over unless asked for, but a component's Enabled flag is never consulted.
 */
namespace Sondral.Engine;

// Look-ups by type include derived types and interfaces. Downward ones go self first, then depth first.
public partial class SceneObject
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>A component that the object's author must have put on it.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>
    /// A component of a derived type satisfies the look-up too, so nothing is added then.
    /// </summary>
    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>
    /// The starting object is searched even when it is inactive. Below it, a child's own flag is
    /// enough, because an inactive child is skipped with its whole subtree.
    /// </summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.active) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>
    /// Starts at this object. An inactive candidate is passed over without ending the climb, so a
    /// match on an active parent of an inactive object is still found.
    /// </summary>
    public T? GetInParents<T>(bool includeInactive = false)
        where T : class
    {
        for (var candidate = this; candidate is not null; candidate = candidate.Parent)
        {
            if ((includeInactive || candidate.ActiveInHierarchy) && candidate.Get<T>() is { } found)
                return found;
        }
        return null;
    }

    /// <summary>
    /// The list is new on each call and empty when nothing matches.
    /// </summary>
    public List<T> AllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectComponents(found, includeInactive);
        return found;
    }

    /// <summary>The same, added to a list of the caller's, for one who asks often.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class => CollectComponents(found, includeInactive);

    /// <summary>The first object of that name at any depth below, active or not.</summary>
    public SceneObject? FindChild(string name) =>
        SelfAndDescendants(includeInactive: true).Skip(1).FirstOrDefault(node => node.Name == name);

    public List<SceneObject> SelfAndDescendants(bool includeInactive = false)
    {
        var found = new List<SceneObject>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>
    /// Only appends, so a caller that reuses its list must clear it first.
    /// </summary>
    private void CollectComponents<T>(List<T> found, bool includeInactive)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted)
                found.Add(wanted);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.active)
                child.CollectComponents(found, includeInactive);
        }
    }

    private void Collect(List<SceneObject> found, bool includeInactive)
    {
        // This object must stay the first entry, since FindChild skips one to leave it out.
        found.Add(this);
        foreach (var child in children)
        {
            if (includeInactive || child.active)
                child.Collect(found, includeInactive);
        }
    }
}
