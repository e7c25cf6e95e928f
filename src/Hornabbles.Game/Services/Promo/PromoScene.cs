/*
 * Builds the safe's window, the code field inside it and the node that sends claims. CodeField
 * wires the text input, the shaker and the button to one VordaNetInputField, so pressing the
 * button and submitting the text take the same path.
 */
namespace Hornabbles.Services;

public static class PromoScene
{
    const int LongestCode = 40;
    const float SendWidth = 270;

    /// <summary>
    /// Each room has one secret, hence id 0, and pays only if its item is owned. The field asks for
    /// this query at each try, so it reads the layouts afresh.
    /// </summary>
    static IEnumerable<SecretPassword> Secrets =>
        from room in RoomController.Rooms
        let secret = RoomLayout.Of(room).Secret
        select new SecretPassword(secret.Word, room, 0, [secret.Item], "^_^");

    /// <summary>The safe's window, and the sender of claims.</summary>
    public static Node Build(PopUpManager windows)
    {
        windows.List(PopUp.Safe, Kit.Window("SafeWindow", Kit.Ribbon(Game.rowIds.UI_Safe_Text, 1060), 1160,
            new Node("Safe", new Image(ItemManager.GetItemSprite(SafeBoxTutorial.SafeItem, 0))).Sized(440, 440).At(0, 230),
            Kit.Text(Game.rowIds.UI_Safe_Text2, 1000, 170, 56).At(0, -100),
            CodeField().At(0, -340)));
        return new Node("Promo", new VordaNetActions());
    }

    /// <summary>The field with its send button.</summary>
    public static Node CodeField(float width = 1080)
    {
        // Field and button share the width with a gap of 30: at 1080 the field is 780 wide,
        // centred at -150, and the button 270 wide, centred at 405.
        var box = Kit.Field("CodeField", width - SendWidth - 30).At(-(SendWidth + 30) / 2, 0)
            .With(new Shaker()).As(out InputField field);
        var code = box.Add(new VordaNetInputField { secretKeys = () => Secrets, _inputField = field, Shake = box.Get<Shaker>() });
        box.Add(new GameTextLabel { id = Game.rowIds.UI_Safe_TextBox, label = field.Placeholder! });
        field.MaxLength = LongestCode;
        field.Submitted.Join(_ => code.CallPromoCode());
        var send = Kit.Button(Game.rowIds.General_Ok, Tone.Go, code.CallPromoCode, SendWidth)
            .Named("SendCode").At((width - SendWidth) / 2, 0);
        return new Node("CodeEntry", box, send).Sized(width, Kit.ButtonHeight);
    }
}
