/*
 * Drives the cheats popup as a player would and checks the effect in the game, in Prefs and in the
 * requests sent. Where a service is needed, a LoopbackServer answers with a canned reply and keeps
 * the requests for the asserts. InThePopup opens the popup that most tests start from. A few tests
 * call CheatMethodInvoker directly, to reach arguments and GUIDs that the popup would not offer.
 */
using System.Text.Json;
using Hornabbles.DevTools;
using Hornabbles.Framework;
using Hornabbles.Interface;
using Hornabbles.World;
using static Hornabbles.Tests.DevTools.Tester;

namespace Hornabbles.Tests.DevTools;

public class CheatTests
{
    const string TestClass = "f95dd097-01b6-49fe-9173-c8303dae263c";
    /// <summary>
    /// A method of TestClass that takes an int and a string, and logs them after "AAA with
    /// parameters".
    /// </summary>
    const string TwoArguments = "224a15e3-1b11-46d4-a023-470acc06a238";

    [Fact]
    public void Without_the_keys_nothing_shows_and_old_snapshots_go_but_unreadable_counts_delete_nothing()
    {
        using var player = InThePopup();
        player.OpenTab("Snapshots");
        player.Choose("Take now", "ShowOnMenu");
        var index = Path.Combine(player.DataFolder, "SHDB.txt");
        // The unreadable counts come first, because the second case deletes the index and would
        // leave nothing to prove the first with. "[oops" hides the button but keeps the snapshots;
        // "{}" is readable and empty, so they go.
        foreach (var (counts, isKept) in new[] { ("[oops", true), ("{}", false) })
        {
            Prefs.SetString("CEMS", counts);
            player.Skip(1);
            player.Wait(0.1f);
            Assert.Equal((false, isKept), (player.Sees("CheatsButton"), File.Exists(index)));
        }
        Assert.Empty(Directory.GetDirectories(player.DataFolder, "SnapShots*"));
    }

    [Fact]
    public void The_game_cheats_run_from_the_methods_tab_and_the_back_key_closes_only_the_popup()
    {
        using var player = InThePopup(bare: false);
        player.RunCheat("GiveCoins", ("amount", "-"));
        // The field drops the x, so "1x20" gives 120 coins. The lone minus of the run before must
        // have added nothing for the total to fit.
        player.Fill("amountValue", "1x20");
        player.Choose("Apply");
        player.RunCheat("GiveGems", ("amount", "7"));
        Assert.Equal((120, 7), (Inventory.GoldCount, Inventory.GemCount));

        string[] plain =
        [
            "UnlockEverything", "GemDogOfferEndsSoon", "RoomOfferNow", "UltimateOfferNow", "MoreGamesOfferNow",
            "TriggerRewardsMoment", "ForceItemTrips",
        ];
        Array.ForEach(plain, name => player.RunCheat(name));
        Assert.True(ItemManager.IsRoomFinished(3) && CatTravelController.isCheating);
        Assert.Equal(plain.Length, player.Events().Count(sent => sent.StartsWith("Cheater Code=")));

        // The rate popup is opened while the cheats popup is up, so one press of the back key has
        // two to choose from. It must take the cheats popup and leave the other.
        player.RunCheat("OpenCheatsPopup");
        player.RunCheat("OpenRatePopup");
        player.Back();
        player.Wait(0.5f);
        Assert.Equal((false, true), (player.Sees("Sections"), player.Sees("RatePrompt")));
    }

    [Fact]
    public void Every_cheat_is_listed_and_is_found_by_its_GUIDs_in_any_case()
    {
        using var player = InThePopup();
        var cheats = CheatMethodInvoker.GetAllCheatMethods();
        // The counts follow the order in which the classes are first listed. A new cheat changes
        // its class's number here.
        Assert.Equal([5, 8, 10, 3], cheats.CountBy(cheat => cheat.className).Select(listed => listed.Value));
        Assert.All(cheats, cheat => Assert.Equal(cheat.methodName,
            CheatMethodInfo.Find(cheat.classGUID.ToLowerInvariant(), cheat.methodGUID.ToLowerInvariant(), false).methodName));
        // TestClass stands in the method's place too, so the class is found but the method is not.
        Assert.Throws<KeyNotFoundException>(() => CheatMethodInfo.Find(TestClass, TestClass, false));
        Assert.Equal(["", "False"], cheats.SelectMany(cheat => cheat.parameters)
            .Where(parameter => parameter.hasDefaultValue).Select(parameter => parameter.defaultValue));
        // Numbers are written with 7 digits for a float and 15 for a double. The shortest exact
        // forms would be 0.33333334 and 0.30000000000000004.
        Assert.Equal(["0.3333333", "0.3", "True"],
            CheatMethodInvoker.GetInvokeInfo(cheats[0], 1 / 3f, 0.1 + 0.2, true).parameters.Select(argument => argument.value));

        player.Choose("TestCheatsDefinition", "DoSomethingB", "Apply", "Return");
        Assert.Equal(("BBB", true), (player.Log[^1].Message, player.Sees("ReplaySystemCheats")));

        var trial = Stage.Current.Scene.Add(new TestCheatComponent());
        trial.GetMethodsInfo();
        Assert.Equal(cheats.Count, JsonSerializer.Deserialize<ExportedCheatMethodsData>(player.Log[^1].Message)!.methods.Count);
        Assert.Throws<ArgumentException>(trial.InvokeMethod);
    }

    [Theory]
    [InlineData("OpenCCPAPopup", "CCPAOut")]
    [InlineData("OpenGDPRPopup", "GDPROut")]
    public void Opting_out_is_saved_and_closes_the_game(string cheat, string key)
    {
        using var player = InThePopup();
        player.RunCheat(cheat);
        player.Choose("Opt Out", "Ok");
        Assert.Equal((1, true), (player.Pref(key), player.App.WantsToQuit));
    }

    /// <summary>
    /// The type must be exactly "System.Int32" for the value to be read: the short name and the one
    /// with its assembly both give 0. Spaces around a number are allowed, but "1,000" is no number
    /// here and gives 0 too. A double is converted as a double and then does not fit the int
    /// parameter, so the call throws.
    /// </summary>
    [Theory]
    [InlineData("System.Int32", " -12 ", "int: -12,")]
    [InlineData("System.Int32", "1,000", "int: 0,")]
    [InlineData("Int32", "5", "int: 0,")]
    [InlineData("System.Int32, System.Private.CoreLib", "5", "int: 0,")]
    [InlineData("System.Double", "5", null)]
    public void An_argument_is_converted_or_defaulted_and_one_of_another_type_fails(string type, string value, string? logged)
    {
        using var player = TestScene.Play();
        var call =
            new CheatMethodInvokeInfo(TestClass, TwoArguments) { parameters = [new(type, value), new("System.String", "x")] };
        if (logged is null)
            Assert.Throws<ArgumentException>(() => CheatMethodInvoker.Invoke(call));
        else
            CheatMethodInvoker.Invoke(call);
        // For the failing case this also checks that the method did not run before the exception.
        Assert.Equal(logged is not null, player.Log.Any(entry => entry.Message.StartsWith($"AAA with parameters {logged}")));
    }

    [Fact]
    public void A_server_cheat_is_escaped_applied_and_counted_and_can_switch_the_snapshots_on()
    {
        // The variable's 4 is added at each redeeming, so three codes make 12. The method's GUID
        // is in capitals, to show that case does not matter in a reply either.
        using var server = Redeeming($$"""
            {"Variables":[{"idVariable":"{{DaysId}}","value":"4","operation":2}],
             "Methods":[{"classGUID":"{{TestClass}}","methodGUID":"8416BA85-7998-49ED-A2A2-C4D50A981F28"}]}
            """);
        using var player = InThePopup(server, snapshots: false);
        // The first word is the code, sent in lower case; the rest becomes params without its
        // spaces, so "a&b, c" arrives as a%26b%2Cc. A trailing space alone sends no params. The
        // slashes and the question mark are escaped, or they would change the path.
        player.SendCode("ñToolBasket a&b, c");
        player.SendCode("ñToolBasket ");
        player.SendCode("a/../b?");
        const string Query = "?bundleName=com.tallowmere.hornabbles&version=1.0.0";
        // The lrc value is how often the same code was applied before: 0, then 1 for the second
        // ñtoolbasket, then 0 for a new code. It agrees with the counts saved under CEMS.
        Assert.Equal(
            [$"%C3%B1toolbasket{Query}&lrc=0&params=a%26b%2Cc", $"%C3%B1toolbasket{Query}&lrc=1", $"a%2F..%2Fb%3F{Query}&lrc=0"],
            server.Requests.Where(request => request.Method == "GET").Select(request =>
                request.Path.Replace("/api/v2/cheats/game/redeem/", "")));
        Assert.Equal((12, """{"ñtoolbasket":2,"a/../b?":1}"""), (TestSaveManager.Days.Value, player.Pref("CEMS")));
        Assert.Equal(3, player.Log.Count(entry => entry.Message == "AAA"));
        Assert.NotNull(Kept);
    }

    /// <summary>
    /// The cases fail at different points: the service answers 2 and not 1, the code is "..", the
    /// bundle is not JSON, its class is unknown, or its value is no number. Escaping leaves ".." as
    /// it is, and in a URL path it means one step up.
    /// </summary>
    [Theory]
    [InlineData("code", "{}", 2)]
    [InlineData("..", "{}", 1)]
    [InlineData("code", "<html>", 1)]
    [InlineData("code", """{"Methods":[{"classGUID":"unknown"}]}""", 1)]
    [InlineData("code", $$"""{"Variables":[{"idVariable":"{{DaysId}}","value":"%%0%%"}]}""", 1)]
    public void A_cheat_that_is_not_applied_is_a_wrong_code_and_is_not_counted(string code, string body, int success)
    {
        using var server = Redeeming(body, success);
        using var player = InThePopup(server, snapshots: false);
        player.SendCode(code);
        Assert.Equal((true, null, 0), (player.Sees("WRONG CODE!"), player.Pref("CEMS"), TestSaveManager.Days.Value));
    }

    /// <summary>
    /// The server says yes to each request, so the refusal of the second "abc" comes from the
    /// game's own list. "bc" must pass although "abc," contains it, so codes are compared whole and
    /// not as text within the list. "ABC extra" is stored as "abc".
    /// </summary>
    [Fact]
    public void A_reward_is_taken_once_for_each_whole_code()
    {
        using var server = new LoopbackServer(_ =>
            """{"game":"Hornabbles","reply":"Done!","bundles":[{"reward_type":"ageGate","quantity":90}]}""");
        using var player = InThePopup(server);
        foreach (var (typed, answer) in new[] { ("ABC extra", "Done!"), ("bc", "Done!"), ("abc", "u.u") })
        {
            player.SendCode(typed);
            Assert.True(player.Sees(answer), typed);
        }
        // The quantity in the reply is 90, but the age is saved as 65.
        Assert.Equal(("abc,bc,", 65), (player.Pref("CodesUsed"), player.Pref("PlayerAge")));
    }

    [Fact]
    public void A_device_subscribes_and_verifies_and_then_names_itself_when_it_redeems()
    {
        using var server = new LoopbackServer(_ => """{"success":2,"message":"Welcome"}""");
        using var player = InThePopup(server);
        player.RunCheat("SubscribeUser", ("email", "dot.@studio.test"));
        player.RunCheat("VerifyUser", ("key", "12345"));
        // Neither the address with a dot before its @ nor the five-digit key may reach the server.
        // This has to be checked before the valid calls add their requests.
        Assert.Empty(server.Requests);
        player.RunCheat("SubscribeUser", ("email", "Ada"));
        player.RunCheat("VerifyUser", ("key", "-12345"));
        Assert.True(player.Sees("Verified"));
        player.RunCheat("RunCheat", ("cheat", "MixedCase"));
        Assert.Collection(server.Requests,
            subscribe => Assert.Contains("&OS=Android&mailAddress=ada%40studio.test&tokenCM=&", subscribe.Body),
            verify => Assert.EndsWith("&key=-12345", verify.Body),
            redeem => Assert.Contains($"/redeem/MixedCase?dui={Machine.Id}&", redeem.Path));
    }

    /// <summary>
    /// The reason is read from the body even though the status is 403. Verifying fails with the
    /// same message, and the device still counts as not subscribed.
    /// </summary>
    [Fact]
    public void A_refused_device_is_told_why_and_stays_unsubscribed()
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Response.Of("""{"success":0,"message":"Who?"}""", 403));
        using var player = InThePopup(server);
        player.RunCheat("SubscribeUser", ("email", "ada"));
        Assert.True(player.Sees("SubscribeMe: Not subscribed (Who?)"));
        player.RunCheat("VerifyUser", ("key", "123456"));
        Assert.Equal((true, false), (player.Sees("VerifyMeError: Not subscribed (Who?)"), CheatsManager.CheckSubscribeMe()));
    }

    [Fact]
    public void A_plain_code_field_tells_its_scene_how_each_request_went()
    {
        // The server accepts "good" in lower case, so "Good" succeeds only if the request lowers
        // it. The "{}" for other codes is valid JSON without bundles, and must count as an error.
        using var server = new LoopbackServer(request => request.Body.EndsWith("=good") ? """{"bundles":[]}""" : "{}");
        using var player = InThePopup(server);
        player.Choose("Done");
        var form = Kit.Column(Kit.Field("Code", 800).As(out InputField field), Kit.Button("Send", Tone.Go, () => { }));
        var request = new HttpPasswordRequest { _inputField = field, _acceptButton = form.Find("Send")!.Get<Button>() };
        List<string> heard = [];
        request.OnRequestStart.Join(() => heard.Add("start"));
        request.OnRequestSuccess.Join(_ => heard.Add("success"));
        request.OnRequestError.Join(() => heard.Add("error"));
        Stage.Current.Scene.Add(Canvas.Create("Trial", 0, form.With(request)));
        player.SendCode("Good");
        player.SendCode("bad");
        Assert.Equal(["start", "success", "start", "error"], heard);
    }

    [Fact]
    public void Flags_and_fractions_are_edited_and_a_collection_is_saved_or_cancelled_alone()
    {
        using var player = InThePopup();
        VariableBase Declare<T>(string collection, string name, T value) => VariableRev.Of(collection, name, value).Declare();
        VariableBase[] variables = [Declare("Pets", "Fed", false), Declare("Pets", "Pace", 1.5f), Declare("Shop", "Tax", 0.25)];
        // The test's own three variables replace the game's, so the tab lists these two
        // collections with known values.
        SaveManager.RestartCollection(new([new("First"), new("Pets"), new("Shop")], variables));
        player.OpenTab("Variables");
        player.Choose("Shop", "Tax (0.25)");
        player.Fill("TaxValue", "9");
        player.Choose("Return", "Pets", "Fed (False)", "FedValue", "Pace (1.5)");
        player.Fill("PaceValue", "-2.x5");
        player.Choose("Save");
        // Saving inside Pets must leave the edit of Tax in Shop waiting. Cancelling then drops it,
        // so Tax is still 0.25, while "-2.x5" was saved as -2.5.
        Assert.Equal([variables[2]], GodModeVarsCheatsUISection.Pending.Keys);
        player.Choose("Cancel");
        Assert.Equal(["True", "-2.5", "0.25"], variables.Select(variable => variable.Value));
        Assert.Empty(GodModeVarsCheatsUISection.Pending);
    }

    [Fact]
    public void Edits_of_variables_wait_until_they_are_saved_and_unticking_drops_one()
    {
        using var player = InThePopup();
        player.OpenTab("Variables");
        Assert.False(player.Sees("ToDelete"));
        player.Choose("User", "Name ()");
        player.Fill("NameValue", "Ada");
        // Unticking NameEdited drops the typed name, which is why it is still empty after the
        // save.
        player.Choose("NameEdited", "Days (0)");
        player.Fill("DaysValue", "41");
        player.Device.Clipboard = "2024-03-05 14:07:09.120";
        // The pasted 14:07:09.120 becomes 15:07:09.005: HH+1 adds the hour, and the field below
        // sets the milliseconds to 5.
        player.Choose("Date", "Paste", "14:7", "HH+1", "Ok");
        player.Fill("Milliseconds", "5");
        player.Choose("Done", "CheatsButton");
        // Closing the popup writes nothing, and opening it again still offers the edits to save.
        Assert.Equal(0, TestSaveManager.Days.Value);
        player.OpenTab("Variables");
        player.Choose("Save");
        Assert.Equal(("", 41, new DateTime(2024, 3, 5, 15, 7, 9, 5)),
            (TestSaveManager.Name.Value, TestSaveManager.Days.Value, TestSaveManager.Date.Value));
        // The filter ignores case and finds "AY" in Days.
        player.Fill("Filter", "AY");
        Assert.Equal((true, false), (player.Sees("User:Days (41)"), player.Sees("Save")));
    }

    [Fact]
    public void The_clock_tab_shifts_only_the_frameworks_clock()
    {
        using var player = InThePopup();
        player.OpenTab("Clock");
        player.Fill("Days", "-1");
        player.Fill("Hours", "30");
        player.Choose("Overwrite");
        Assert.True(player.Sees("Cheat Result: Time Overwritten"));
        player.Fill("Days", "2147483647");
        player.Choose("Overwrite");
        // One day back and 30 hours on make 6 hours. The shift is still 6 after the second try,
        // because that many days overflow a TimeSpan and must be refused without losing the old
        // shift.
        Assert.Equal(TimeSpan.FromHours(6), NTimeManager.CurrentTime - Clock.Now);
        player.Choose("Reset");
        Assert.Equal((true, Clock.Now), (player.Sees("Cheat Result: Time Reset"), NTimeManager.CurrentTime));
    }

    /// <summary>
    /// The cheat travels as a string inside the reply's JSON, so a body such as "&lt;html&gt;"
    /// still arrives in a well-formed reply and fails only when the bundle is read. Requests other
    /// than GET get "{}".
    /// </summary>
    static LoopbackServer Redeeming(string json, int success = 1) =>
        new(request => request.Method == "GET" ? JsonSerializer.Serialize(new { success, bundle = new { json } }) : "{}");
}
