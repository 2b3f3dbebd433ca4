/*
 * Checks the store's values themselves: which can be saved, how they are written, and what loading
 * gives back. Save and Load go through typed keys, while Poke and Peek use a bare name and show
 * the stored form, so doubles and dates can be seen to be kept as text. Most tests restart the
 * session in between, so that the answer comes from the disk and not from memory.
 */
using System.Globalization;
using Corvana.Platform.Storage;

namespace Corvana.Tests.Platform.Storage;

public sealed class SaveStoreTests : StorageFixture
{
    private static readonly SaveKey<double> Money = new("Money");
    private static readonly SaveKey<DateTime> Visit = new("Visit");

    [Fact]
    public void Values_come_back_exactly_after_a_restart()
    {
        // Holds the extremes of int and float and text that needs escaping. 20f has no fraction
        // and "7" looks like a number, so they check that the type is kept as well as the value.
        object[] values = [int.MinValue, 0.1f, 20f, float.MaxValue, float.Epsilon, true, false, "", "7", "Şezlong \"я\"\\\n\0🏖"];
        foreach (var (index, value) in values.Index())
        {
            // The quotes in the key check that names are escaped too.
            SaveStore.Poke($"key \"{index}\"", value);
        }

        Restart();

        Assert.Equal(values, values.Select((_, index) => SaveStore.Peek($"key \"{index}\"")));
        Assert.Empty(TakeTroubles());
    }

    [Fact]
    public void Half_a_character_in_a_text_does_not_spoil_the_file()
    {
        // Half of a surrogate pair has no UTF-8 form, so it comes back as the replacement
        // character U+FFFD.
        SaveStore.Poke("Name", "Ada\ud83c");
        Restart();
        Assert.Equal("Ada\ufffd", SaveStore.Peek("Name"));
    }

    /// <summary>
    /// A double is kept as text of 15 significant digits, so the third number loses its last digits
    /// and reads back as 1.23456789012346e18, not as it was saved.
    /// </summary>
    [Theory]
    [InlineData(20000.5, "20000.5", 20000.5)]
    [InlineData(1e15, "1E+15", 1e15)]
    [InlineData(1234567890123456789.0, "1.23456789012346E+18", 1.23456789012346e18)]
    public void Numbers_and_instants_are_the_same_text_in_every_culture(double money, string text, double readBack)
    {
        var instant = new DateTime(2021, 2, 5, 13, 31, 23);
        var cultureBefore = CultureInfo.CurrentCulture;
        // InvariantCulture is read-only; a clone can be changed.
        var odd = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (odd.NumberFormat.NumberDecimalSeparator, odd.DateTimeFormat.TimeSeparator) = (",", "-");
        CultureInfo.CurrentCulture = odd;
        try
        {
            SaveStore.Save(Money, money);
            // The stored text ends at whole seconds. The 900 milliseconds are cut off, not rounded
            // up, so the instant read back has 23 seconds.
            SaveStore.Save(Visit, instant.AddMilliseconds(900));
            Restart();

            Assert.Equal([text, "05.02.2021 13:31:23"], new[] { SaveStore.Peek("Money"), SaveStore.Peek("Visit") });
            Assert.Equal((readBack, instant), (SaveStore.Load(Money), SaveStore.Load(Visit)));
        }
        finally
        {
            // The culture belongs to the running thread, so it is put back even when an assertion
            // fails.
            CultureInfo.CurrentCulture = cultureBefore;
        }
    }

    [Fact]
    public void An_absent_key_or_another_type_is_an_error()
    {
        Assert.False(SaveStore.Exists(Coins));
        Assert.Throws<KeyNotFoundException>(() => SaveStore.Load(Coins));

        SaveStore.Poke("Coins", 5f);
        SaveStore.Poke("Money", "NaN");
        // Exists asks for the name alone, so it is true even for a value that Load cannot turn
        // into the key's type.
        Assert.True(SaveStore.Exists(Coins));
        Assert.Throws<InvalidCastException>(() => SaveStore.Load(Coins));
        Assert.Throws<InvalidCastException>(() => SaveStore.Load(Money));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.MaxValue)] // Rounds to infinity at 15 digits.
    [InlineData(5L)]
    public void A_value_that_could_not_be_read_back_is_refused(object value)
    {
        SaveStore.Save(Money, 12);
        Assert.Throws<ArgumentException>(() => SaveStore.Poke("Money", value));
        // The refusal comes before any change, so the earlier value stands.
        Assert.Equal(12, SaveStore.Load(Money));
    }

    [Fact]
    public void Each_file_has_its_own_values_and_all_share_the_preferences()
    {
        SaveStore.Save(Coins, 1);
        Preferences.Set("Language", 3);
        SaveStore.CurrentFile = "Event";
        Assert.False(SaveStore.Exists(Coins));
        SaveStore.Save(Coins, 2);
        SaveStore.CurrentFile = "Game";
        // The 1 was never committed by hand, and must outlast the switch to another file and back.
        Assert.Equal(1, SaveStore.Load(Coins));

        Restart();
        SaveStore.CurrentFile = "Event";

        Assert.Equal((2, 3, 0), (SaveStore.Load(Coins), Preferences.Get("Language"), Preferences.Get("Absent")));
        Assert.Equal(1, OnDisk(Main, "Coins"));
    }

    /// <summary>
    /// The names would lead out of the folder, to the backup of "Game" and to the preferences.
    /// </summary>
    [Theory]
    [InlineData("../Game")]
    [InlineData("Game.backup")]
    [InlineData("Preferences")]
    public void A_name_cannot_reach_another_file(string name) =>
        Assert.ThrowsAny<ArgumentException>(() => SaveStore.CurrentFile = name);
}
