/*
 * Checks how countdowns, prices and names of returning dogs read in several languages, with the
 * culture handed to the player at its start. Some tests open a saved game and read its labels
 * through Shown, while others call AreBack directly with names from GetDogName. Both ways pass
 * through Plain, so the expected strings can be written without break marks. The player has to be
 * running before a text is asked for, since its options carry the culture.
 */
using System.Globalization;
using Hornabbles.Localization;
using static Hornabbles.Localization.LanguageWizard;

namespace Hornabbles.Tests.Localization;

public class LanguageFormTests
{
    [Theory]
    [InlineData("en", "Deal ends in: 3d 13 hours", "1.99 USD", "Pipu, Mana and Stardust are back!")]
    [InlineData("es", "La oferta acaba en: 3d 13 horas", "1,99 USD", "¡Pipu, Mana y Stardust han vuelto!")]
    [InlineData("de", "Angebot endet in: 3T 13 Stunden", "1,99 USD", "Pipu, Mana und Stardust sind zurück!")]
    [InlineData("ru", "До конца акции: 3д 13 ч", "1,99 USD", "Пиппу, Чаровница и Звездочка уже дома!")]
    [InlineData("ja", "セール終了まで：3日13時間", "1.99 USD", "ピプ、マナ、スターダストが帰ってきたよ！")]
    [InlineData("ko", "할인 종료까지: 3일 13시간", "1.99 USD", "피푸, 마나, 스타더스트 모두 돌아왔어요!")]
    [InlineData("zh-CN", "优惠倒计时：3天13小时", "1.99 USD", "皮普、玛娜和星尘都回来啦！")]
    [InlineData("th", "ดีลสิ้นสุดใน: 3 วัน 13 ชั่วโมง", "1.99 USD", "พิพู, มานา และ สตาร์ดัสต์ กลับมากันแล้ว!")]
    public void Countdowns_prices_and_names_are_written_as_the_language_writes_them(
        string culture, string countdown, string price, string threeBack)
    {
        using var player = new Save().Play(new() { Culture = CultureInfo.GetCultureInfo(culture) });
        player.Choose("CurrencyBar");

        // Shown returns a list, so this needs a label whose whole text equals the countdown; a
        // longer label that contains it would not do.
        Assert.Contains(countdown, Shown(player));
        Assert.Contains(price, Shown(player));
        Assert.Equal(threeBack, Plain(LanguageForm.Current.AreBack([GetDogName(0, 0), GetDogName(1, 0), GetDogName(2, 0)])));
    }

    [Theory]
    [InlineData("en", "Pipu is back!")]
    [InlineData("es", "¡Pipu ha vuelto!")]
    [InlineData("ja", "ピプが帰ってきたよ！")]
    [InlineData("zh-CN", "皮普回来啦！")]
    public void One_dog_back_is_one_sentence(string culture, string line)
    {
        using var player = new Player(new() { Culture = CultureInfo.GetCultureInfo(culture), Scenes = [() => new Node("Empty")] });

        // A single name takes the singular verb: Spanish reads "ha vuelto" here, against "han
        // vuelto" for three dogs.
        Assert.Equal(line, Plain(LanguageForm.Current.AreBack([GetDogName(0, 0)])));
    }

    [Fact]
    public void The_trip_countdown_counts_in_the_languages_seconds()
    {
        using var player = new Save().Play(new() { Culture = CultureInfo.GetCultureInfo("ja") });
        player.Choose("Doggo", "Dog_Act_Go");
        player.Wait(1);

        // The number depends on how far the trip has run, so just its form is checked. EndsWith is
        // false for an empty label, which keeps text[0] from being read there.
        Assert.Contains(Shown(player), text => text.EndsWith('秒') && char.IsAsciiDigit(text[0]));
    }

    /// <summary>What the labels read, without the invisible marks where a line may break.</summary>
    static List<string> Shown(Player player) =>
        [.. player.Sight.Labels().Select(label => string.Join(' ', Plain(label.Label.PlainText).Split((char[]?)null,
            StringSplitOptions.RemoveEmptyEntries)))];

    /// <summary>
    /// Filters by Unicode category and not by one character, so zero-width spaces and joiners go
    /// alike.
    /// </summary>
    static string Plain(string text) => string.Concat(text.Where(c => char.GetUnicodeCategory(c) != UnicodeCategory.Format));
}
