/*
 * Fills the picture, crest and owner's name at the start from the window's target city, which must
 * be set by then and have a faction; rendered pictures are kept in a static dictionary that
 * outlives the window.
 */
namespace Sondral.Content;

/// <summary>Shows the dispatch window's city: its model, and whose it is.</summary>
public sealed class CityPortrait : Behaviour
{
    private static readonly Dictionary<Mesh, Sprite> Pictures = [];

    public required RaidDispatchUI window;
    public required Image picture;
    public required Image crest;
    public required Label owner;

    protected override void OnStart()
    {
        string faction = window.TargetCity.faction!.FactionId;
        var diorama = CityDiorama.Of(faction, window.TargetCity.IsBigCity);
        // The key is the mesh itself, so cities of one faction and size share a picture only while
        // CityDiorama.Of returns the same mesh for them.
        if (!Pictures.TryGetValue(diorama, out var sprite))
            Pictures[diorama] = sprite = Paint(diorama);
        (picture.Sprite, crest.Sprite) = (sprite, Icons.Crest(faction));
        owner.Text = VantorLocalization.Instance.GetFactionName(faction);
    }

    private static Sprite Paint(Mesh diorama)
    {
        var model = new Template(() => new SceneObject("City").Add(new MeshRenderer { Mesh = diorama }).Object);
        // At 8 to 7 the texture matches the 400 by 350 icon that RaidWindows gives it, so the
        // model keeps its proportions.
        return new Sprite(
            "City",
            new ModelTexture(model, 512, 448)
            {
                Turn = 16,
                Pitch = 30,
                Margin = 0.02f,
            }
        );
    }
}
