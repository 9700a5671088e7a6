namespace Sondral.Client;

/// <summary>A place on the world map, marked by a banner.</summary>
public class MapLocation : Behaviour
{
    public string Id { get; set; } = "";
    public bool IsCity { get; set; }

    [NotCopied]
    public virtual bool Revealed { get; set; }
    public Banner banner { get; private set; } = null!;

    public virtual void Initialize(MapGameManager mapManager) =>
        banner = Assets.Create<Banner>(Banner.Folder + "banner", Object);
}
