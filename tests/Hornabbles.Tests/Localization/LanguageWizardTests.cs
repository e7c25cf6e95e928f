/*
 * Pins down which text LanguageWizard's static lookups return for a language, and what comes back
 * when a cell, row or index is missing. A player must be running first: its culture picks the
 * language until SetLanguage puts another in its place. Start supplies a scene with one empty
 * node, since most of these tests call the lookups directly; the question put to a minor is the
 * one reached through the screens of a saved game. BreakLines is tested apart from the tables, on
 * sentences that mark their own breaks.
 */
using System.Globalization;
using GameTables;
using Hornabbles.Localization;
using static Hornabbles.Localization.LanguageWizard;

namespace Hornabbles.Tests.Localization;

public class LanguageWizardTests
{
    static Player Start(string culture = "en") =>
        new(new() { Culture = CultureInfo.GetCultureInfo(culture), Scenes = [() => new Node("Empty")] });

    /// <summary>
    /// The three names need not share a language: "fo" reads its room in English, while its cat and
    /// dog names are Chinese and so is its font. Each name is therefore checked by itself.
    /// </summary>
    [Theory]
    [InlineData("nl-NL", "Glitter Falls", "Guapo", "Wind", "MainFont/Main Font")]
    [InlineData("pt-PT", "Purpurina", "Guapo", "Ventinho", "MainFont/Main Font")]
    [InlineData("ru", "Блестящие водопады", "Гуапо", "Ветерок", "Russian/Cyrillic Font")]
    [InlineData("ja-JP", "きらめき滝", "イケメン", "ウィンド", "Japan/Japanese Font")]
    [InlineData("zh-CN", "闪光瀑布", "瓜波", "阿风", "Chinesse/Chinese Font")]
    [InlineData("zh-TW", "閃耀瀑布", "瓜普", "溫德", "Chinesse/Chinese Font")]
    [InlineData("fo", "Glitter Falls", "瓜寶", "阿风", "Chinesse/Chinese Font")]
    public void The_device_picks_columns_and_font(string culture, string room, string resident, string pet, string font)
    {
        using var player = Start(culture);

        Assert.Equal((room, resident, pet), (GetGameRoomName(0), GetCatName(0), GetDogName(4, 1)));
        Assert.Equal($"LabelFonts/{font}", GetResourcesFontPath());
    }

    [Fact]
    public void A_chosen_language_beats_the_devices_and_outlasts_a_restart()
    {
        using var player = Start("de");
        Assert.Equal("Schwört darauf, die Magie erfunden zu haben.", GetDogDescription(1, 0));

        SetLanguage(Language.Catalan);
        player.Skip(1);

        // The choice is stored as a number, 5 for Catalan, and from then on the German of the
        // device no longer decides the texts.
        Assert.Equal(5, player.Pref("SAVED_LANGUAGE"));
        Assert.Equal("Ia bersumpah ia mencipta magik.", GetDogDescription(1, 0));
        Assert.Equal("Detik segala-galanya bermula.", GetMementoDescription(0));
        Assert.StartsWith("Ah ya, \"fizik kuantum\"", GetItemDescription(0, 0));
    }

    [Fact]
    public void A_name_given_by_the_player_holds_for_that_pet_alone()
    {
        using var player = Start();
        // The key holds both indexes, so "2Room_1" renames GetDogName(2, 1) and leaves
        // GetDogName(2, 0) at its table name. A stored empty string still counts as a name:
        // GetCatName(4) returns it and does not turn to the table.
        Prefs.SetString("DOGCUSTOMNAME_2Room_1", "Biscuit");
        Prefs.SetString("CATCUSTOMNAME_4", "");

        Assert.Equal(("Biscuit", "Stardust", ""), (GetDogName(2, 1), GetDogName(2, 0), GetCatName(4)));
    }

    [Fact]
    public void Cells_that_a_language_left_empty_read_in_English()
    {
        using var player = Start("fr");
        // English steps in cell by cell: two of these are empty in French, while "Fantôme" shows
        // that a filled cell of the same language is still used.
        Assert.Equal(("Yin", "Almost got it!", "Fantôme"), (GetCatName(2), GetMementoDescription(14), GetCatName(8)));

        SetLanguage(Language.Faroese);
        Assert.Equal("Yin", GetCatName(2));
        SetLanguage(Language.Spanish);
        // The same memento read in English under French; Spanish has a cell of its own, so the
        // English text must not replace it.
        Assert.Equal("Casi lo alcanzo.", GetMementoDescription(14));
    }

    [Fact]
    public void A_minor_playing_in_Thai_is_asked_in_English_before_a_page_opens_and_the_back_key_says_no()
    {
        const string question = "You are about to leave the game. Continue?";
        var options = new PlaytestOptions
        {
            Culture = CultureInfo.GetCultureInfo("th"),
            Settings = new { privacyPolicyAddress = "https://example.org/privacy" },
        };
        // The age sits in the save before play starts, so the game knows of a ten-year-old by the
        // time the link is chosen.
        using var player = new Save { Also = { ["PlayerAge"] = 10 } }.Play(options);
        player.Choose("Album", "GearTile", "privacy_policy");
        Assert.True(player.Sees(question));

        player.Back();
        player.Wait(1);
        Assert.False(player.Sees(question));
        // The link still being in sight tells that the back key closed the question alone and not
        // the screen beneath it.
        Assert.True(player.Sees("privacy_policy"));
    }

    [Fact]
    public void What_no_table_holds_is_logged_and_reads_empty()
    {
        using var player = Start();
        // Keys are matched with their case, so "general_yes" fails where General_Yes is a member.
        // A number written as text is refused too, and so is a number cast to the enumeration that
        // has no row.
        string[] answers =
        [
            GetGameText("general_yes"), GetGameText("72"), GetGameText((Game.rowIds)138), GetStoreText(""), GetGameRoomName(6),
            GetDogName(15, 0), GetDogDescription(-1, 0), GetDogDescription(15, 1), GetCatName(31), GetMementoDescription(-1),
        ];

        Assert.All(answers, answer => Assert.Equal("", answer));
        // The total must equal the number of lookups, ten here, so a lookup added to the list has
        // to log one error of its own.
        Assert.Equal(answers.Length, player.Log.Count(entry => entry.Level == LogLevel.Error));
        Assert.Contains(player.Log, entry => entry.Message == "72 is not a member of the rowIds enumeration.");
    }

    [Fact]
    public void Unknown_rooms_and_items_have_stand_in_texts()
    {
        using var player = Start();

        Assert.Equal("???", GetGameRoomName(4));
        // An id outside the table is not answered with an empty text: the message repeats the id,
        // for 100 as for -1. A dog's second index of -1, further down, still yields the name.
        Assert.Equal("Missing id description: 100", GetItemDescription(100, 1));
        Assert.Equal("Missing id description: -1", GetItemDescription(-1, 0));
        Assert.Equal("Cute cats am I right?", GetItemDescription(3, 7));
        Assert.Equal("Mana", GetDogName(1, -1));
        // Of all the lookups above, one may warn; a second warning would fail the test.
        Assert.Single(player.Log, entry => entry.Level == LogLevel.Warning);
    }

    /// <summary>A bar stands for a break that takes no room.</summary>
    [Theory]
    [InlineData("th", "เวทมนตร์|สำหรับ|มือ|ใหม่")]
    [InlineData("th", "สาบาน|ได้|ว่า|มัน|คิดค้น|เวทมนตร์|ขึ้น")]
    [InlineData("th", "แวม|ไพร์|ฮอร์นาเบิล|ดูด|ความ|คิด|แสนสุข|ของ|เหยื่อ|เป็น|อาหาร")]
    [InlineData("th", "บูติก|เปิด|แล้ว! แวะ|บูติก|สิ! ดีล|สุด|คุ้ม!")]
    [InlineData("th", "ที่|นี่ เงียบ|จัง... \nดู|ใน <sprite=60> อัลบั้ม")]
    [InlineData("zh", "这|个|房|间|的|角|角|兽|全|到|齐|啦！|「你|好」。")]
    [InlineData("zh-TW", "打|開|<sprite=60>|圖|鑑|看|看。 Hornabble|來|了")]
    [InlineData("ko", "이 방의 유니콘이 모두 모였어요!")]
    [InlineData("ja", "このルームのホーナブルが全員そろったよ！")]
    [InlineData("fo", "这个房间的角角兽全到齐啦！")]
    public void Thai_and_Chinese_get_invisible_breaks_between_words(string culture, string broken)
    {
        using var player = Start(culture);

        // One string serves as input and as answer: without its bars it is the text to break, and
        // with bars turned into marks it is the result. Rows without a bar (ko, ja, fo) therefore
        // demand that the text comes back unchanged. The others show that a sprite tag stays
        // whole, that closing punctuation clings to the character before it and an opening quote
        // to the one after.
        Assert.Equal(broken.Replace('|', LineBreaks.Mark), BreakLines(broken.Replace("|", "")));
    }
}
