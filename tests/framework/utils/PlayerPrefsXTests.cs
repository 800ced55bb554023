using System.Globalization;
using System.Text.Json;

namespace Marrowkit.Tests;

public sealed class PlayerPrefsXTests : TestWorld
{
    [Fact]
    public void Only_a_stored_one_is_true()
    {
        Assert.True(PlayerPrefsX.GetBool("key", true));
        Prefs.SetInt("key", 2);
        Assert.False(PlayerPrefsX.GetBool("key", true));
    }

    [Theory]
    [InlineData(6, 7, 0)]
    [InlineData(-1, 7, 0)]
    [InlineData(-4, 2, -1)]
    [InlineData(6, 0, 7)]
    public void A_count_wraps_at_its_modulo(int start, int modulo, int expected)
    {
        PlayerPrefsX.IncrementModulo("key", start, modulo);
        Assert.Equal(expected, Prefs.GetInt("key", 99));
    }

    [Fact]
    public void A_date_is_stored_month_first_in_any_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new("de-DE");
        var date = new DateTime(2024, 3, 5, 7, 8, 9);
        PlayerPrefsX.SetDateTime("key", date);
        var read = PlayerPrefsX.GetDateTime("key", default);
        CultureInfo.CurrentCulture = culture;

        Assert.Equal(("03/05/2024 07:08:09", date), (Prefs.GetString("key"), read));
        Prefs.SetString("key", "");
        Assert.Equal(date, PlayerPrefsX.GetDateTime("key", date));
    }

    [Fact]
    public void Collections_and_records_are_stored_as_compact_json_of_their_fields()
    {
        PlayerPrefsX.SetArray("array", [3, 1, 2]);
        PlayerPrefsX.AddValueToList("list", [new Purchase { hash = 4 }], new Purchase { isUnlocked = true });

        Assert.Equal("""{"array":[3,1,2]}""", Prefs.GetString("array"));
        Assert.Equal("""{"list":[{"hash":4,"isUnlocked":false},{"hash":-1,"isUnlocked":true}]}""", Prefs.GetString("list"));
        Assert.Equal([3, 1, 2], PlayerPrefsX.GetArray("array", [9]));
        Assert.Equal([4, -1], PlayerPrefsX.GetList<Purchase>("list").Select(purchase => purchase.hash));
        Assert.Equal(-1, PlayerPrefsX.Read<Purchase>("missing").hash);
    }

    [Fact]
    public void A_default_is_handed_out_as_a_deep_copy()
    {
        Purchase[] defaults = [new() { hash = 4 }];
        PlayerPrefsX.GetArray("key", defaults)[0].hash = 5;
        PlayerPrefsX.GetList("key", defaults)[0].hash = 6;
        Assert.Equal(4, defaults[0].hash);
    }

    [Theory]
    [InlineData("""{"list":[1,""")]
    [InlineData("""{"array":[1]}""")]
    [InlineData("""{"list":null}""")]
    [InlineData("null")]
    public void A_damaged_list_fails_to_read_and_is_left_as_it_is(string text)
    {
        Prefs.SetString("key", text);
        Assert.ThrowsAny<JsonException>(() => PlayerPrefsX.AddValueToList("key", 1));
        Assert.Equal(text, Prefs.GetString("key"));
    }

    sealed class Purchase
    {
        public int hash = -1;
        public bool isUnlocked;

        public bool HasData => hash != -1;
    }
}
