namespace Sondral.Client.Tests;

/// <summary>The names and short words that screens build from the design data read in the player's language.</summary>
public class NamesInEveryLanguageTests : ClientTest
{
    [Theory]
    [InlineData("de", "Thorkell der Lange", "Gorm der Schlaflose", "ST. 9", "KRAFT 139")]
    [InlineData("ru", "Торкель Высокий", "Горм Неусыпный", "УР. 9", "СИЛА 139")]
    [InlineData("ja", "長身のトルケル", "不眠のゴルム", "LV. 9", "戦力 139")]
    [InlineData("en", "Thorkell the Tall", "Gorm the Sleepless", "LV. 9", "BP 139")]
    public void AHerosAndABosssLongNamesAndALevelComeFromTheLanguage(
        string language,
        string name,
        string boss,
        string level,
        string battlePower
    )
    {
        var texts = StartEngine().Require<VantorLocalization>();
        texts.SetLanguage(language);

        Assert.Equal(name, texts.GetHeroName("he_a_3"));
        Assert.Equal(boss, texts.GetBossName("boss_jutland"));
        Assert.Equal(level, texts.TextLevel(9));
        Assert.Equal(battlePower, texts.TextBattlepower(139));
    }

    /// <summary>An abbreviation that ends in its own full stop is given no second one.</summary>
    [Fact]
    public void NoLanguageDoublesTheStopOfItsAbbreviations()
    {
        var texts = StartEngine().Require<VantorLocalization>();
        foreach (string language in DataManager.GetTable(DataMap.TN_LOCALIZATIONS).header.Skip(1))
        {
            texts.SetLanguage(language);
            Assert.DoesNotContain("..", texts.TextLevel(1));
            Assert.DoesNotContain("..", texts.TextBattlepower(1));
        }
    }
}
