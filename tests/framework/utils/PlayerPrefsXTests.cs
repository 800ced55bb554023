/*
 * Checks the typed layer over Prefs for switches, marks, counters, dates, collections and records.
 * Tests either write through PlayerPrefsX and look at the raw stored value, or store a raw value
 * and look at what PlayerPrefsX makes of it. The last test gathers the unusable values: they read
 * as something the game can work with, are warned about once and are left as stored.
 */
using System.Globalization;

namespace Marrowkit.Tests;

public sealed class PlayerPrefsXTests : TestWorld
{
    [Fact]
    public void Only_a_stored_one_is_true()
    {
        Assert.True(PlayerPrefsX.GetBool("key", true));
        Prefs.SetInt("key", 2);
        // A stored 2 is off and does not fall back to the default of true, which is for a missing
        // key.
        Assert.False(PlayerPrefsX.GetBool("key", true));
    }

    // Running a finished job again would undo later progress, so a mark counts as set unless it says plainly that it is not.
    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData("done", true)]
    public void A_mark_is_set_by_anything_but_a_stored_0(object? stored, bool isSet)
    {
        // A null matches neither line, so that case reads a key that was never stored.
        if (stored is int integer) Prefs.SetInt("key", integer);
        if (stored is string text) Prefs.SetString("key", text);
        Assert.Equal(isSet, PlayerPrefsX.GetMark("key"));
    }

    [Theory]
    [InlineData(6, 7, 0)]
    [InlineData(-1, 7, 0)]
    [InlineData(-4, 2, -1)]
    [InlineData(6, 0, 7)]
    public void A_count_wraps_at_its_modulo(int start, int modulo, int expected)
    {
        // With nothing stored, counting goes up from start: 6 + 1 = 7 wraps to 0. The remainder
        // keeps its sign, so -4 + 1 = -3 gives -1 for a modulo of 2, and a modulo of 0 means no
        // wrapping.
        PlayerPrefsX.IncrementModulo("key", start, modulo);
        Assert.Equal(expected, Prefs.GetInt("key", 99));
    }

    [Fact]
    public void A_date_is_stored_month_first_in_any_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German dates put the day first and use dots, so a write that followed the culture would
        // not give the slashes expected below.
        CultureInfo.CurrentCulture = new("de-DE");
        var date = new DateTime(2024, 3, 5, 7, 8, 9);
        PlayerPrefsX.SetDateTime("key", date);
        var read = PlayerPrefsX.GetDateTime("key", default);
        // Put back before the asserts, so a failing one cannot leave the thread on de-DE.
        CultureInfo.CurrentCulture = culture;

        Assert.Equal(("03/05/2024 07:08:09", date), (Prefs.GetString("key"), read));
        Prefs.SetString("key", "");
        Assert.Equal(date, PlayerPrefsX.GetDateTime("key", date));
    }

    [Fact]
    public void A_date_far_ahead_of_the_clock_reads_as_it_is()
    {
        Prefs.SetString("key", "12/31/9999 23:59:59");
        // DateTime.MaxValue is one tick short of the next year, so taking off 9,999,999 ticks
        // leaves 23:59:59 exactly.
        Assert.Equal(DateTime.MaxValue.AddTicks(-9_999_999), PlayerPrefsX.GetDateTime("key", default));
        Assert.Empty(Logged);
    }

    [Fact]
    public void Collections_and_records_are_stored_as_compact_json_of_their_fields()
    {
        PlayerPrefsX.SetArray("array", [3, 1, 2]);
        // Nothing is stored yet, so the new value joins the default list and both are stored.
        PlayerPrefsX.AddValueToList("list", [new Purchase { hash = 4 }], new Purchase { isUnlocked = true });

        Assert.Equal("""{"array":[3,1,2]}""", Prefs.GetString("array"));
        Assert.Equal("""{"list":[{"hash":4,"isUnlocked":false},{"hash":-1,"isUnlocked":true}]}""", Prefs.GetString("list"));
        Assert.Equal([3, 1, 2], PlayerPrefsX.GetArray("array", [9]));
        Assert.Equal([4, -1], PlayerPrefsX.GetList<Purchase>("list").Select(purchase => purchase.hash));
        // A missing record comes with its field initialisers applied, hence -1 and not 0.
        Assert.Equal(-1, PlayerPrefsX.Read<Purchase>("missing").hash);
    }

    [Fact]
    public void A_default_is_handed_out_as_a_deep_copy()
    {
        Purchase[] defaults = [new() { hash = 4 }];
        // Purchase is a class, so a copied array of the same objects would let these writes
        // through to defaults.
        PlayerPrefsX.GetArray("key", defaults)[0].hash = 5;
        PlayerPrefsX.GetList("key", defaults)[0].hash = 6;
        Assert.Equal(4, defaults[0].hash);
    }

    // What the game uses instead: the default, the nearest usable value, or the form's own reading, as off for a switch of 2.
    [Theory]
    [InlineData("bool", "yes", "True")]
    [InlineData("bool", 2, "False")]
    [InlineData("int", 1.5f, "7")]
    [InlineData("range", -4, "0")]
    [InlineData("range", int.MaxValue, "10")]
    [InlineData("known", 4, "7")]
    [InlineData("text", 3, "none")]
    [InlineData("date", "31/31/2024 25:00:00", "01/01/2020 00:00:00")]
    [InlineData("date", 20240305, "01/01/2020 00:00:00")]
    [InlineData("list", """{"list":[1,""", "9")]
    [InlineData("list", """{"array":[1]}""", "9")]
    [InlineData("list", """{"list":null}""", "9")]
    [InlineData("list", """{"list":[1.5]}""", "9")]
    [InlineData("list", "null", "9")]
    [InlineData("list", 5, "9")]
    [InlineData("list", """{"list":[1,2]}""", "9")]
    [InlineData("array", """{"array":[1,4,null,2]}""", "1 2")]
    [InlineData("record", """{"hash":"x"}""", "-1")]
    public void An_unusable_value_reads_as_what_the_game_can_use_warns_once_and_stays(string form, object stored, string expected)
    {
        var date = new DateTime(2020, 1, 1);
        // The read is kept as a function because it has to run after the store, and twice.
        Func<string> read = form switch
        {
            "bool" => () => $"{PlayerPrefsX.GetBool("key", true)}",
            "int" => () => $"{PlayerPrefsX.GetInt("key", 7)}",
            "range" => () => $"{PlayerPrefsX.GetInt("key", 7, 0, 10)}",
            "known" => () => $"{PlayerPrefsX.GetInt("key", 7, value => value < 3)}",
            "text" => () => PlayerPrefsX.GetString("key", "none"),
            "date" => () => PlayerPrefsX.GetDateTime("key", date).ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture),
            "list" => () => string.Join(' ', PlayerPrefsX.GetList("key", [9], isUsableWhole: list => list.Count == 1)),
            "array" => () => string.Join(' ', PlayerPrefsX.GetArray<int?>("key", [], value => value < 3)),
            _ => () => $"{PlayerPrefsX.Read<Purchase>("key").hash}",
        };
        Action store = stored switch
        {
            int integer => () => Prefs.SetInt("key", integer),
            float number => () => Prefs.SetFloat("key", number),
            _ => () => Prefs.SetString("key", (string)stored),
        };
        store();
        var before = Prefs.Describe("key");

        // The list is judged as a whole, so [1,2] fails the count of 1 and gives 9; the array is
        // judged by element, so 4 and null drop out and "1 2" remains.
        Assert.Equal([expected, expected], [read(), read()]);
        Assert.Equal(before, Prefs.Describe("key"));
        // Both reads have happened by now, so a warning repeated on the second would fail here.
        var warning = Assert.Single(Logged, line => line.Level == LogLevel.Warning).Text;
        Assert.Contains($"\"key\" holds {before}", warning);
    }

    sealed class Purchase
    {
        public int hash = -1;
        public bool isUnlocked;

        /// <summary>
        /// Were properties written as well as fields, this one would turn up in the stored JSON.
        /// </summary>
        public bool HasData => hash != -1;
    }
}
