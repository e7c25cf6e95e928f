using static Hornabbles.Localization.Language;

namespace Hornabbles.Localization;

/// <summary>Turns keys and ids into words in the player's language. A row that does not exist reads as the empty text.</summary>
public static class LanguageWizard
{
    const string EnglishColumn = "EN";
    const string SavedLanguageKey = "SAVED_LANGUAGE";
    const string HongKongColumn = "CN_HongKong";

    /// <summary>Thai words that the dictionary lacks and would cut up: the game's name and a few borrowed words.</summary>
    static readonly string[] ThaiCoinages = ["ฮอร์นาเบิล", "บูติก", "ดีล", "วาร์ป", "วิบวับ"];

    static readonly Language[] supportedLanguages =
        [English, Spanish, Japanese, Korean, French, German, Italian, Russian, Portuguese, Thai];

    public static Event LanguageChanged => State.LanguageChanged;

    /// <summary>The player's choice, else the device's. Only <see cref="SetLanguage"/> also changes fonts and redraws.</summary>
    public static Language currentLanguage
    {
        get => Prefs.Has(SavedLanguageKey) ? (Language)Prefs.GetInt(SavedLanguageKey) : Languages.OfDevice;
        set => Prefs.SetInt(SavedLanguageKey, (int)value);
    }

    public static Font CurrentFont => State.Font ??= LabelFont.Of(currentLanguage).Font;
    public static FontMaterialPack MaterialPack => State.Pack ??= LabelFont.Of(currentLanguage).Pack;

    /// <summary>For labels that stay in Latin letters in every language.</summary>
    public static Font MainFont => LabelFont.Main.Font;

    static WizardState State => App.State<WizardState>();

    public static void SetLanguage(Language LanguageID)
    {
        currentLanguage = LanguageID;
        if (State.Font is { } old)
            Log.Info(old.Name);
        // Forgotten, not disposed: a label that does not redraw goes on showing the old font.
        State.Font = null;
        State.Pack = LabelFont.Of(LanguageID).Pack;
        LanguageChanged.Raise();
    }

    public static bool IsSystemLanguageSupported() => supportedLanguages.Contains(Languages.OfDevice);

    /// <summary>The language's place among the 13 standard columns.</summary>
    public static int GetLanguageID(Language language) =>
        Enum.TryParse(Enum.GetName(language), out e_languageNmbr column) ? (int)column : (int)e_languageNmbr.English;

    public static int GetLanguageITT(Language value) => GetLanguageID(value);

    public static int GetCurrentLanguageID() => GetLanguageID(currentLanguage);

    public static string GetResourcesFontPath() => LabelFont.Of(currentLanguage).FontPath;

    public static string GetResourcesFontPackPath() => LabelFont.Of(currentLanguage).PackPath;

    public static string GetGameText(string id) => BreakLines(InterfaceCell(Game.Instance.GetRow(id)));

    public static string GetGameText(Game.rowIds id) => BreakLines(InterfaceCell(Game.Instance.GetRow(id)));

    public static string GetStoreText(string id) => InterfaceCell(Store.Instance.GetRow(id));

    public static string GetMinigameTitle(MiniGames.rowIds id) => InterfaceCell(MiniGames.Instance.GetRow(id));

    public static string GetGameRoomName(int id) =>
        id == RoomController.TotalRooms ? "???" : InterfaceCell(RoomNames.Instance.GetRow(id));

    /// <summary>Where the name that the player gave a dog is saved.</summary>
    public static string DogNameKey(int id, int room) => $"DOGCUSTOMNAME_{id}Room_{room}";

    public static string GetDogName(int id, int room) =>
        CustomName(DogNameKey(id, room)) ?? Cell(RoomTexts.OfPets(room).Name(id), GetCurrentLanguageID());

    public static string GetDogDescription(int id, int room)
    {
        var text = DescriptionCell(RoomTexts.OfPets(room).Description(id));
        return RoomTexts.Of(room) is null ? text : BreakLines(text);
    }

    public static string GetItemDescription(int id, int room)
    {
        if (RoomTexts.Of(room) is not { } texts)
            return "Cute cats am I right?";
        return texts.Item(id) is { } item ? BreakLines(DescriptionCell(item)) : $"Missing id description: {id}";
    }

    public static string GetCatName(int id) => CustomName($"CATCUSTOMNAME_{id}") ?? ResidentCell(Cat_Names.Instance.GetRow(id));

    public static string GetMementoDescription(int id) => ResidentCell(Cat_Mementos.Instance.GetRow(id));

    public static string GetRandomMementoMessage() => "NO MEMENTO MESSAGE";

    public static string GetRandomFinalMementoMessage() => "NO MEMENTO MESSAGE 2!!";

    /// <summary>Thai and Chinese get breaks that take no room, between words; Korean breaks at its own spaces.</summary>
    public static string BreakLines(string rowText) =>
        BreakTag(currentLanguage) is { } tag ? App.State<LineBreaks>().Marked(rowText, tag, ThaiCoinages) : rowText;

    /// <summary>For the splash to call: the first break of a script takes longer than a frame.</summary>
    public static void PrepareBreakLines()
    {
        if (BreakTag(currentLanguage) is { } tag)
            LineBreaks.Prepare(tag);
    }

    /// <summary>The tag of a language whose breaks must be marked, else null.</summary>
    static string? BreakTag(Language language) =>
        language is Chinese or ChineseSimplified or ChineseTraditional or Thai ? LabelFont.Of(language).Font.Language : null;

    static string? CustomName(string key) => Prefs.Has(key) ? Prefs.GetString(key) : null;

    /// <summary>Where a language has left a cell empty, the English one stands in: an empty name or question helps nobody.</summary>
    static string OrEnglish(GameTableRow row, string text) => text.Length > 0 ? text : row.GetStringData(EnglishColumn);

    static string Cell(GameTableRow? row, int column) => row is null ? "" : OrEnglish(row, row[column]);

    static string InterfaceCell(GameTableRow? row) =>
        Cell(row, GetLanguageID(currentLanguage is Faroese ? English : currentLanguage));

    /// <summary>The first column of these tables is a note for the writer.</summary>
    static string DescriptionCell(GameTableRow? row) => Cell(row, GetCurrentLanguageID() + 1);

    /// <summary>These tables have the Hong Kong column in the midst of the standard ones.</summary>
    static string ResidentCell(GameTableRow? row)
    {
        if (row is null)
            return "";
        var standard = row.Columns.Where(column => column != HongKongColumn);
        var column = currentLanguage is Faroese ? HongKongColumn : standard.ElementAt(GetCurrentLanguageID());
        return OrEnglish(row, row.GetStringData(column));
    }

    sealed class WizardState
    {
        public Event LanguageChanged { get; } = new();
        public Font? Font { get; set; }
        public FontMaterialPack? Pack { get; set; }
    }
}
