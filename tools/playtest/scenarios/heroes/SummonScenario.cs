/*
 * Plays the shrine from the first summon to the throw of a rune. Play calls Summon again and
 * again, and both share the set of outcomes seen so far, which decides when to stop and which
 * outcomes are still to be photographed. It then breaks off a summon halfway and checks that the
 * game still agrees with the server. ThrowRune comes last and needs just the HUD, which it hides.
 */
namespace Sondral.Playtest;

public sealed class SummonScenario : Scenario
{
    private const int Horns = 60;

    public override string Summary =>
        "both horns until every grade and a duplicate have come; leaving halfway; the runes";

    public override void Prepare(GameHost game) =>
        game.Prepare(save => save.PastTutorials().Horns(HornType.Basic, 4).Horns(HornType.Advanced, Horns));

    public override void Play(Player player)
    {
        player.EnterTown();
        player.Click(player.Open(player.Building(BuildingUtils.ShrineDuve)).specialButton!);
        var shrine = player.Find<HeroSummon>();
        player.Wait(1);
        player.Shot("shrine");

        var seen = new HashSet<string>();
        // A turn adds at most one outcome, so five outcomes take at least five turns and the four
        // basic horns are spent by then, as the check on the basic button needs. Even 60 turns use
        // 56 advanced horns and leave 4 for the summon that is broken off.
        for (int horn = 0; horn < Horns && seen.Count < 5; horn++)
            Summon(player, shrine, horn < 4 ? shrine.basicSummonbutton : shrine.advancedSummonButton, seen);
        // Ordinal order puts capitals before small letters, so "shards" comes after "S".
        player.ExpectEqual("A B C S shards", string.Join(' ', seen.Order(StringComparer.Ordinal)));
        player.Expect(!shrine.basicSummonbutton.Interactable, "no summon without a horn");
        player.ExpectAgreement();

        // The hero must come even so, and the storm must not stay behind.
        player.Click(shrine.advancedSummonButton);
        player.Wait(2);
        player.Hit(Key.Escape);
        player.WaitUntil(() => !shrine.Exists() && Stage.FindNamed("Storm(Clone)") is null);
        player.ExpectAgreement();
        player.Click(player.Hud.summonButton);
        player.Click(player.Find<HeroSummon>().backButton);
        ThrowRune(player);
    }

    private static void Summon(Player player, HeroSummon shrine, Button horn, HashSet<string> seen)
    {
        // Both totals must be read before the click, since growth in them tells a new hero from a
        // duplicate.
        var (heroes, shards) = (HeroFactory.HeroList.Count, player.Progress.Shards.Sum(shard => shard.Amount));
        player.Click(horn);
        player.WaitForServer();
        bool isNew = HeroFactory.HeroList.Count > heroes;
        player.ExpectEqual(
            isNew ? 0 : TransmutationUI.ShardsForDuplicate,
            player.Progress.Shards.Sum(shard => shard.Amount) - shards
        );
        string outcome = isNew ? $"{HeroFactory.HeroList[^1].Grade}" : "shards";
        if (seen.Add(outcome))
        {
            (float, string)[] moments = isNew
                ? [(0.7f, "horn"), (2.2f, "storm"), (1.25f, "strike"), (2.2f, "hero")]
                : [(8.3f, "tile"), (0.12f, "burst"), (1.2f, "shard")];
            // The waits add up: the horn is shot at 0.7 seconds, the storm at 2.9, the strike at
            // 4.15 and the hero at 6.35.
            foreach (var (seconds, moment) in moments)
            {
                player.Wait(seconds);
                player.Shot($"{outcome}-{moment}");
            }
            if (isNew)
                player.Read(VantorLocalization.Instance.GetHeroName(HeroFactory.HeroList[^1]));
        }
        player.WaitUntil(() => shrine.armringSelectionContainer.Active, 20);
    }

    /// <summary>No window leads to the rune picker, so it is put up here.</summary>
    private static void ThrowRune(Player player)
    {
        Rune? thrown = null;
        var picker = Assets.Create<RunePicker>(RunePickerScene.Path);
        player.Hud.Hide();
        picker.Initialize(rune => thrown = rune);
        player.Drag(new(700, 360), new(700 - picker.runePadding / picker.touchSensibility / Clock.Delta, 360));
        player.Wait(1);
        player.Shot("runes");
        player.Click(picker.confirmRuneButton);
        player.WaitUntil(() => thrown is not null);
        player.ExpectEqual(RuneType.god, thrown!.RuneType);
    }
}
