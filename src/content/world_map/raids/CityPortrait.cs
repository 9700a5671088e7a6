namespace Sondral.Content;

/// <summary>Shows the dispatch window's city: its model, and whose it is.</summary>
public sealed class CityPortrait : Behaviour
{
    private static readonly Dictionary<(Mesh, string), Sprite> Pictures = [];

    public required RaidDispatchUI window;
    public required Image picture;
    public required Image crest;
    public required Label owner;

    protected override void OnStart()
    {
        var place = Township.All[window.TargetCity.CityOrder];
        if (!Pictures.TryGetValue((place.Mesh, place.Faction), out var sprite))
            Pictures[(place.Mesh, place.Faction)] = sprite = Paint(place);
        (picture.Sprite, crest.Sprite) = (sprite, Icons.Crest(place.Faction));
        owner.Text = VantorLocalization.Instance.GetFactionName(place.Faction);
    }

    private static Sprite Paint(Township place)
    {
        var model = new Template(() =>
            new SceneObject(place.Name).Add(new MeshRenderer { Mesh = place.Mesh, Material = Banners.Livery(place.Faction) }).Object
        );
        return new Sprite(place.Name, new ModelTexture(model, 512, 448) { Turn = 70, Pitch = 32 });
    }
}
