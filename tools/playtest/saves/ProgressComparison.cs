/*
 * Turns a player's account and progress into a flat table of named texts, such as "wall" or "hero
 * he_c_0", and compares two such tables key by key. Differences sets the client's table against
 * the server's and words each mismatch, while Changed sets two saves against each other. Both get
 * their tables from Facts, which joins what four iterators yield. Deviations that do not matter
 * are levelled out in those iterators, partly through Work, or filtered afterwards in Differences.
 * Nothing is kept between calls.
 */
using Sondral.Server;

namespace Sondral.Playtest;

/// <summary>Compares the client's progress with the server's, in all that a player would miss after a restart.</summary>
internal static class ProgressComparison
{
    /// <summary>
    /// Goes through the keys of both sides, so a fact that only one side has is reported with
    /// "none" for the other. A chest is passed over only when the client lacks it; one with two
    /// different grades still counts.
    /// </summary>
    public static List<string> Differences(User user, GameProgress progress, PlayerSave save)
    {
        var (client, server) = (Facts(user, progress), Facts(save.User, save.Progress));
        return
        [
            .. client
                .Keys.Union(server.Keys)
                // The server adds chests that the client learns of only at its next start.
                .Where(key => client.ContainsKey(key) || !key.StartsWith("chest "))
                .Where(key => client.GetValueOrDefault(key) != server.GetValueOrDefault(key))
                .Where(key => !IsTutorialHornsNotYetSummoned(key, client, server, save))
                .Select(key =>
                    $"{key}: client {client.GetValueOrDefault(key, "none")}, server {server.GetValueOrDefault(key, "none")}"
                ),
        ];
    }

    /// <summary>Whether a request changed anything that the comparison with the client looks at.</summary>
    public static bool Changed(PlayerSave before, PlayerSave after)
    {
        var (old, now) = (Facts(before.User, before.Progress), Facts(after.User, after.Progress));
        // With equal counts, any key that was swapped for another still shows, because the old key
        // then finds null, which no fact's text ever is.
        return old.Count != now.Count || old.Any(fact => now.GetValueOrDefault(fact.Key) != fact.Value);
    }

    /// <summary>The shrine's tutorial horns, which the server learns of only when they are spent.</summary>
    private static bool IsTutorialHornsNotYetSummoned(
        string key,
        Dictionary<string, string> client,
        Dictionary<string, string> server,
        PlayerSave save
    ) =>
        key == $"{HornType.Basic} horns"
        && save.OwesTutorialHorns
        && (client.GetValueOrDefault(key), server.GetValueOrDefault(key)) == ($"{TutorialHorns.Count}", "0");

    /// <summary>
    /// Values are compared as text, and null becomes an empty text. Records that share a key are
    /// joined, as in "5 and 7", where ToDictionary alone would throw; their order therefore
    /// matters.
    /// </summary>
    private static Dictionary<string, string> Facts(User user, GameProgress progress) =>
        General(user, progress)
            .Concat(Town(progress))
            .Concat(Defences(progress))
            .Concat(Belongings(progress))
            .GroupBy(fact => fact.Key, fact => $"{fact.Value}")
            .ToDictionary(group => group.Key, group => string.Join(" and ", group));

    /// <summary>
    /// A missing last city reads as "maci_28", so null and that id count as equal. Tutorials are
    /// sorted and stripped of repeats, so the order of finishing them makes no difference.
    /// </summary>
    private static IEnumerable<(string Key, object? Value)> General(User user, GameProgress progress) =>
        [
            ("player", (user.UserName, user.AvatarId)),
            ("experience", user.ExperiencePoints),
            .. Enum.GetValues<ResourceType>()
                .Select(type => ($"{type}", (object?)progress.Resources.GetResourceAmountByType(type))),
            ("waves won", progress.WinWaveCount),
            ("next wave", progress.WaveNumber),
            ("war", (progress.CurrentWarDeclarationType, progress.WarFavor)),
            ("next city", progress.LastCityRaidedId ?? "maci_28"),
            (
                "tutorials",
                string.Join(
                    ", ",
                    progress.Tutorial.TutorialsFinished.Select(done => done.TutorialType).Distinct().Order()
                )
            ),
        ];

    private static IEnumerable<(string Key, object? Value)> Town(GameProgress progress)
    {
        yield return ("builders", (progress.Builders.freeBuildersAmount, progress.Builders.buildersAmount));
        yield return ("market", string.Join(' ', progress.Market.ItemIds ?? []));
        foreach (var (index, building) in progress.Buildings.Index())
        {
            // A building without an identity is keyed by its place in the list instead. Positions
            // are rounded to one decimal, so 3.04 and 3 both read "3" and small float errors pass.
            var (id, at) = (building.BaseProgress, building.Position);
            yield return (
                id is null ? $"building record {index}, which has no identity" : $"building {id.ObjectId}",
                (id?.DataId, building.Level, Work(building.BuildingState), $"at {at.x:0.#}, {at.z:0.#}")
            );
        }
        foreach (var obstacle in progress.ClearedTownObstacles)
            yield return ($"town obstacle {obstacle.Index}", Work(obstacle.State));
    }

    private static IEnumerable<(string Key, object? Value)> Defences(GameProgress progress)
    {
        yield return ("wall", (progress.WallProgress.Level, Work(progress.WallProgress.state)));
        // A record without a tower id counts the same as no record at all.
        foreach (var tower in progress.TowerProgreses.Where(tower => !string.IsNullOrEmpty(tower.DataId)))
            yield return (
                $"tower {tower.TowerBaseId}",
                (tower.DataId, tower.Level, Work(tower.TowerState), Name(tower.AssignedHero))
            );
        // An untouched obstacle equals a missing one, but one at level 0 that is being worked on
        // stays in.
        foreach (
            var obstacle in progress.WaveObstacles.Where(built => built is not { Level: 0, State: BuildingState.idle })
        )
            yield return ($"wave obstacle {obstacle.BaseId}", (obstacle.Level, Work(obstacle.State)));
        foreach (var slot in progress.DefendersSlots)
            yield return ($"defender {slot.SlotIndex}", Name(slot.AssignedHero));
    }

    private static IEnumerable<(string Key, object? Value)> Belongings(GameProgress progress)
    {
        foreach (var hero in progress.Heroes)
        {
            var powers = (hero.FirstHeroPower?.Level, hero.SecondHeroPower?.Level, hero.ThirdHeroPower?.Level);
            // Gives one entry per slot type, empty for a bare slot, so the joined text also tells
            // which slot holds an item.
            var gear = Enum.GetValues<SlotType>()
                .Select(slot => hero.GetItemSlot(slot)?.ItemProgress?.BaseProgress.DataId);
            yield return ($"hero {Name(hero)}", (hero.Level, hero.State, powers, string.Join('/', gear)));
        }
        foreach (var item in progress.Inventory.Items)
            yield return ($"item {item.BaseProgress.ObjectId}", item.BaseProgress.DataId);
        // Stacks of zero must stay in here, unlike the shards below: the exception for tutorial
        // horns looks for a server value of "0".
        foreach (var horns in progress.Horns)
            yield return ($"{horns.Type} horns", horns.Ammount);
        foreach (var shards in progress.Shards.Where(stack => stack.Amount != 0))
            yield return (shards.ShardName, shards.Amount);
        foreach (var chest in progress.Chests.Where(chest => chest.ChestState != ChestState.open))
            yield return ($"chest {chest.ChestProgressId}", chest.Grade);
    }

    private static string? Name(HeroProgress? hero) => hero?.BaseProgress.DataId;

    /// <summary>The job of a state. The client finds a job ready, or a defence fighting, without telling the server.</summary>
    private static string Work(Enum state) =>
        $"{state}".ToLowerInvariant().Replace("ready", "").Replace("fighting", "idle");
}
