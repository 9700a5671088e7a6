namespace Sondral.Client;

public static class LevelModels
{
    public static string PreviewPath(string name) => $"UI/Wave/ToweerPreview/{name}_preview";

    public static Sprite? Preview(string name) => Assets.TryLoad<Sprite>(PreviewPath(name));

    /// <summary>Makes the named model the holder's only child. One that is already there is kept.</summary>
    public static SceneObject ShowModel(this SceneObject holder, string folder, string name)
    {
        if (holder.Children is [.., { Active: true } current] && current.Name == name)
            return current;
        foreach (var old in holder.Children)
            old.Active = false;
        holder.DestroyChildren();
        var model = Assets.Require<Template>(folder + name).Create(holder);
        model.Name = name;
        return model;
    }
}
