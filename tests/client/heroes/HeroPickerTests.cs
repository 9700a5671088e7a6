/*
 * Checks that heroes of equal battle power stay in the caller's order, whether the picker sorts
 * from the strongest down or, after a click on its order button, from the weakest up.
 */
namespace Sondral.Client.Tests;

public sealed class HeroPickerTests : ClientTest
{
    [Fact]
    public void HeroesOfEqualStrengthKeepTheCallersOrderInBothDirections()
    {
        StartEngine();
        Assets.Create("Audio/AudioController");
        Hero strong = new("he_s_0"),
            first = new("he_c_0"),
            second = new("he_c_0");
        var picker = Assets.Create<HeroSelectorUI>(MainUIManager.HERO_SELECTOR_UI_RESOURCE_PATH);
        picker.Initialize(
            [first, strong, second],
            "Side Tower",
            null,
            SkillType.any,
            OrderCriteria.battlePower,
            null!,
            null,
            _ => { },
            validateSelection: false
        );
        Assert.Equal([strong, first, second], picker.SortedHeroes);

        Step();
        ClickAt(picker.orderSchemeButton.Rect.ScreenBounds.Center);
        // Reversing the earlier list would give second, first, strong, so the sort itself must be
        // stable each way.
        Assert.Equal([first, second, strong], picker.SortedHeroes);
    }
}
