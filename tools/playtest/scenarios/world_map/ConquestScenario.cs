/*
 * Plays the whole conquest, one raid for each city in order. Play checks the route to each target,
 * Dispatch sends a party that is sure to win, and Follow watches it frame by frame until it
 * arrives. The spoils must be taken before the next turn of the loop, which expects the target to
 * have moved on. After the restart, ReturnToTheEnd looks at the same final map again and then
 * bakes the routes anew to compare their lengths.
 */
namespace Sondral.Playtest;

public sealed class ConquestScenario : Scenario
{
    private const int Cities = 113;

    public override string Summary => "all 113 cities fall in order, with every route checked on the way";

    public override IEnumerable<Restart> Restarts => [new(ReturnToTheEnd)];

    public override void Prepare(GameHost game) =>
        game.Prepare(save =>
            // The 113 raids eat far more than any granary holds.
            save.PastTutorials().Champions().Rich().Has(ResourceType.food, 100_000).PlayerLevel(40)
        );

    public override void Play(Player player)
    {
        player.EnterTown();
        player.OpenMap();
        // The array holds one entry more than there are raids: the first is no target, and Lengths
        // skips it too.
        player.ExpectEqual(Cities + 1, player.Map.Cities.Length);
        // The first route starts at the map's own origin; after each raid, from becomes the entry
        // of the city just taken, so the routes must join end to end.
        var from = player.Map.routeLineController.origin.Position;
        int voyages = 0;
        for (int order = 1; order <= Cities; order++)
        {
            var city = player.Target;
            player.ExpectEqual(order, city.CityOrder);
            var route = city.data!.RouteToCity;
            player.Expect(
                route.Length > 5 && route.Positions[0].IsNear(from) && route.Positions[^1].IsNear(city.entry.Position),
                $"a route to {city.DisplayName} from the city before"
            );
            voyages += Follow(player, Dispatch(player, city), city) ? 1 : 0;
            player.TakeSpoils();
            from = city.entry.Position;
        }
        // Whole-number division makes the lower bound 28, so 29 to 112 voyages pass.
        player.Expect(voyages is > Cities / 4 and < Cities, $"raids both by sea and by land, not {voyages} voyages");
        ExpectTheEnd(player, "end");
    }

    /// <summary>Sends the strongest, who must be sure of the city: a fall that rests on the dice proves nothing.</summary>
    private static Invasion Dispatch(Player player, City city)
    {
        var plan = player.PlanRaid();
        player.Click(plan.FillButton);
        var odds = plan.odds;
        player.ExpectEqual(
            "100%",
            odds.ChanceOfSuccess.Text,
            $"the odds at {city.DisplayName}, {odds.PlayerBP.Text} against {odds.EnemyBP.Text}"
        );
        player.Click(plan.RaidButton);
        return player.Find<Invasion>();
    }

    /// <returns>Whether the party sailed.</returns>
    private static bool Follow(Player player, Invasion party, City city)
    {
        bool sailed = false;
        // One frame per turn, so that a short slip on to the wrong ground is not missed. The land
        // and sea models are tested apart, as the party changes from one to the other on the way.
        while (party.State == InvasionState.going)
        {
            player.WaitFrames(1);
            var place = party.Object.Position.XZ();
            // The bound lies below zero, so a march may dip a little, as at a shore.
            if (party.landModel.Active)
                player.Expect(NorthernSea.Land.HeightAt(place) > -2, $"no march under water, to {city.DisplayName}");
            if (!party.seaModel.Active)
                continue;
            player.Expect(!NorthernSea.Land.IsLand(place), $"the ship to {city.DisplayName} to keep to the water");
            // One picture for each voyage to every twelfth city: sailed is still false only on the
            // first frame at sea. The frames that pass during the wait are not checked.
            if (!sailed && city.CityOrder % 12 == 0)
            {
                player.Wait(0.7f);
                player.Shot($"voyage-{city.CityOrder}");
            }
            sailed = true;
        }
        player.Expect(
            Vector3.Distance(party.Object.Position, city.entry.Position) < 2,
            $"the party to reach {city.DisplayName}"
        );
        return sailed;
    }

    private static void ReturnToTheEnd(Player player)
    {
        player.EnterTown();
        player.OpenMap();
        ExpectTheEnd(player, "end-revisited");

        // The game's own search must find each leg too, and about as long as the one that the map came with.
        float[] planned = Lengths();
        RouteBaker.BakeRoutes();
        // A planned length of 100 allows anything above 5 and below 115. Zip pairs the legs by
        // their place in the list, so the order of the cities must not change.
        foreach (var (before, after) in planned.Zip(Lengths()))
            player.Expect(after > 5 && after < before * 1.15f, $"a baked route of about {before}, not {after}");

        // The spread fills an array at once; a lazy query would be read after the baking and
        // compare the new lengths with themselves.
        float[] Lengths() => [.. player.Map.Cities.Skip(1).Select(city => city.data!.RouteToCity.Length)];
    }

    private static void ExpectTheEnd(Player player, string shot)
    {
        player.WaitForMap();
        player.Wait(2);
        // With no city left, the progress holds this end key and not the id of the last city.
        player.ExpectEqual(MapGameManager.END_PROGRESS_MAP_KEY, player.Progress.LastCityRaidedId);
        player.Expect(player.Map.IsInOverview, "the overview");
        foreach (var city in player.Map.Cities)
            player.Expect(
                city.raidedState == CityRaidedState.raided && city.banner.CloudsBanner.IsVisible,
                $"{city.DisplayName} to be in view as taken"
            );
        player.Shot(shot);
    }
}
