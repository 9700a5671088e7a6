/*
 * Builds a hero's slot and returns the behaviour that runs it. The slot and its clear button are
 * siblings in one frame, so neither is nested in the other; the archers' screen uses two such
 * slots.
 */
namespace Sondral.Content;

public static class HeroSlots
{
    /// <summary>A post for one hero, 200 by 220: a plus while it is empty, a portrait with a way to clear it when held.</summary>
    public static HeroSlotDefenderSelectorUI AddHeroSlot(this Rect parent, string name)
    {
        var root = new Rect($"{name} frame", parent).Sized(200, 220);
        var slot = root.AddButton(Skin.Card).Named(name).Filling();
        slot.Content.AddIcon(Icons.Plus, 96);
        // Covers the plus when shown and uncovers it when hidden, so one switch changes the slot
        // between held and empty, portrait and border included.
        var held = slot.Content.AddImage(Skin.GradeBack(Grade.C)).Filling().Hidden().Rect;
        var portrait = held.AddIcon(null).Filling(12);
        var border = held.AddImage(Skin.GradeBorder(Grade.C)).Filling();
        var clear = root.AddRoundButton(Tone.Red, Icons.Minus, 76)
            .Named($"Clear {name}")
            .CenteredOn(Anchor.TopRight, -8, -8)
            .Hidden();
        return root.Add(
            new HeroSlotDefenderSelectorUI
            {
                SlotButton = slot,
                UnassignButton = clear,
                imagePortraitHero = portrait,
                gradeBackground = held.Require<Image>(),
                gradeBorder = border,
                portraitHeroContainer = held,
            }
        );
    }
}
