namespace Sondral.Client;

/// <summary>A building with a place of its own in the scenery. It holds just one tile, where its road begins.</summary>
public sealed class GridFixedBuilding : GridBuilding
{
    public override bool IsFixed => true;

    public override bool ChecksPosition()
    {
        LastTownTiles =
            CenterTiles =
            TownTiles =
                Tiles.GetTile(PositionReferenceTile.Position) is { } tile ? [tile] : [];
        return true;
    }

    public override void UseTownTiles() => TileManager.MarkTilesAs(TownTiles, TileState.border);

    public override void SetMainMaterial() { }

    public override void FinishConstruction() { }

    protected override void GenerateFillTiles() { }
}
