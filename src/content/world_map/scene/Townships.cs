/*
 * Builds a city and its nameplate from a Township, as extension methods that hang them under the
 * given parent.
 */
namespace Sondral.Content;

/// <summary>Puts a place on the world map.</summary>
internal static class Townships
{
    private const float Height = 7;

    extension(SceneObject parent)
    {
        public City AddCity(Township place)
        {
            var site = NorthernSea.Land.OnSurface(place.Site);
            // The site is a local position here and a world position in bannerPosition, so the
            // parent has to stand unturned at the origin, as MapScene's does.
            var root = new SceneObject(place.IsHome ? City.HomeObjectName : place.Name, parent)
            {
                Tag = EngineTags.MAPLOCATION,
                LocalPosition = site,
            };
            root.Add(new MeshRenderer { Mesh = place.Mesh, Material = Banners.Livery(place.Faction) });
            root.Add(new BoxCollider { Center = Vector3.UnitY * Height / 2, Size = TouchSize(place) });
            root.Add<Landmark>();
            var city = root.Add(
                new City
                {
                    Id = place.Id,
                    entry = new SceneObject("Entry", root) { Position = NorthernSea.Land.OnSurface(place.Entry) },
                    bannerPosition = site + Banners.Offset,
                    data = place.IsHome ? null : new CityData { CityId = place.Id, Order = place.Order },
                }
            );
            // Home has no data and so gets no route.
            city.data?.SetRoute(WhaleRoad.Way.RouteTo(place.Id));
            return city;
        }

        /// <summary>It starts hidden. <see cref="MapView"/> shows and sizes it.</summary>
        public SceneObject AddNameplate(Township place)
        {
            var plate = new Rect($"{place.Name} name", parent).Sized(320, 44).Hidden();
            plate.LocalPosition = NorthernSea.Land.OnSurface(place.Entry + Vector2.UnitX * 1.2f);
            plate.Add<WorldCanvas>();
            var style = place.IsBig || place.IsHome ? TextStyle.Heading with { Size = 34 } : TextStyle.StrongSmall;
            plate.AddLabel(style, Words.Literal(place.Name)).Filling();
            return plate;
        }
    }

    /// <summary>
    /// Adds one unit on each side of the city: a radius of 10 gives 22 by 7 by 22. MapView starts
    /// from the same size when it enlarges the box of a raidable city.
    /// </summary>
    public static Vector3 TouchSize(Township place) => new(2 * place.Radius + 2, Height, 2 * place.Radius + 2);
}
