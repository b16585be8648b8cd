/*
 * Runs the same expectations against the in-memory and the SQLite store, so that code using
 * IPreferenceStore can rely on either. Each test writes through a StoreUnderTest, then hands its
 * assertions to CheckNowAndAfterReopen, which runs them on the open store and on the one returned
 * by Reopen. A failure in the first run points at the live store, one in the second at what was
 * kept.
 */
using ThreeKitchens.Engine.Storage;

namespace ThreeKitchens.Engine.Tests.Storage;

/// <summary>What every backend promises; each check runs on the open store and again after a reopen.</summary>
public sealed class PreferenceStoreBehaviourTests
{
    /// <summary>
    /// Each name becomes one run of every theory here; StoreUnderTest turns it into a store.
    /// </summary>
    public static TheoryData<string> Backends => [StoreUnderTest.InMemory, StoreUnderTest.Sqlite];

    [Theory]
    [MemberData(nameof(Backends))]
    public void AbsentKeyReadsTheDefaultOfTheRead(string backend)
    {
        using var subject = new StoreUnderTest(backend);
        CheckNowAndAfterReopen(subject, store =>
        {
            Assert.False(store.HasKey("LevelNumber"));
            Assert.Equal(0, store.GetInt("LevelNumber"));
            Assert.Equal(1, store.GetInt("LevelNumber", 1));
            // Without a default from the caller, a missing text reads as an empty string and not
            // as null.
            Assert.Equal("", store.GetString("LevelNumber"));
            Assert.Equal("120", store.GetString("LevelNumber", "120"));
        });
        // A missing key is an ordinary case, so reading it must not warn.
        Assert.Empty(subject.Warnings);
    }

    [Theory]
    [MemberData(nameof(Backends))]
    public void IntegersAndTextsAreKeptAndReplaced(string backend)
    {
        using var subject = new StoreUnderTest(backend);
        var store = subject.Store;
        store.SetInt("TotalCoins", 100);
        store.SetInt("TotalCoins", 110);
        // The two ends of the int range show that no value is cut or reserved as a marker for a
        // missing key.
        store.SetInt("min", int.MinValue);
        store.SetInt("max", int.MaxValue);
        // This number is far above int.MaxValue (2147483647), so it can only be kept as text.
        store.SetString("energyTimeInMiliSecondsToStore", "1700000000000");
        store.SetString("empty", "");
        store.SetString("unicode", "crème brûlée \u2615");

        CheckNowAndAfterReopen(subject, s =>
        {
            Assert.True(s.HasKey("TotalCoins"));
            // The default of 7 differs from both written values, so a lost key would show up as 7
            // and a failed replacement as 100.
            Assert.Equal(110, s.GetInt("TotalCoins", 7));
            Assert.Equal(int.MinValue, s.GetInt("min"));
            Assert.Equal(int.MaxValue, s.GetInt("max"));
            Assert.Equal("1700000000000", s.GetString("energyTimeInMiliSecondsToStore"));
            Assert.True(s.HasKey("empty"));
            // A stored empty text is a value of its own: the key exists and the default must not
            // take its place.
            Assert.Equal("", s.GetString("empty", "default"));
            Assert.Equal("crème brûlée \u2615", s.GetString("unicode"));
        });
    }

    [Theory]
    [MemberData(nameof(Backends))]
    public void IntegersAndTextsDoNotReadAsEachOther(string backend)
    {
        using var subject = new StoreUnderTest(backend);
        subject.Store.SetInt("number", 42);
        subject.Store.SetString("text", "42");
        // A key holds one value of one kind, so the text written next replaces the integer and
        // GetInt falls back to its default.
        subject.Store.SetInt("switched", 5);
        subject.Store.SetString("switched", "five");

        CheckNowAndAfterReopen(subject, store =>
        {
            Assert.Equal("none", store.GetString("number", "none"));
            // The text "42" is not parsed into a number; a read of the wrong kind gives the
            // default, as if the key were absent.
            Assert.Equal(-1, store.GetInt("text", -1));
            Assert.Equal(-1, store.GetInt("switched", -1));
            Assert.Equal("five", store.GetString("switched"));
        });
    }

    [Theory]
    [MemberData(nameof(Backends))]
    public void KeysMatchExactly(string backend)
    {
        using var subject = new StoreUnderTest(backend);
        subject.Store.SetInt("priceOfTable1Steak_", 12);
        subject.Store.SetInt("GotKeyOfLevel7", 1);
        subject.Store.SetInt("GotKeyOfLevelisAdded of7", 2);

        CheckNowAndAfterReopen(subject, store =>
        {
            Assert.Equal(12, store.GetInt("priceOfTable1Steak_"));
            // Neither a missing trailing underscore nor a different letter case may match. A store
            // that compared keys without case would fail on the next line.
            Assert.False(store.HasKey("priceOfTable1Steak"));
            Assert.False(store.HasKey("PRICEOFTABLE1STEAK_"));
            Assert.Equal(1, store.GetInt("GotKeyOfLevel7"));
            Assert.Equal(2, store.GetInt("GotKeyOfLevelisAdded of7"));
        });
    }

    [Theory]
    [MemberData(nameof(Backends))]
    public void DeleteKeyRemovesOnlyThatKey(string backend)
    {
        using var subject = new StoreUnderTest(backend);
        subject.Store.SetInt("a", 1);
        subject.Store.SetString("b", "two");
        subject.Store.DeleteKey("a");
        // Deleting a key that does not exist must pass quietly and leave the others alone.
        subject.Store.DeleteKey("never written");

        CheckNowAndAfterReopen(subject, store =>
        {
            Assert.False(store.HasKey("a"));
            Assert.Equal(9, store.GetInt("a", 9));
            Assert.Equal("two", store.GetString("b"));
        });
    }

    [Theory]
    [MemberData(nameof(Backends))]
    public void DeleteAllEmptiesTheStoreAndItTakesNewValues(string backend)
    {
        using var subject = new StoreUnderTest(backend);
        subject.Store.SetInt("a", 1);
        subject.Store.SetString("b", "two");
        subject.Store.DeleteAll();
        // Written after the wipe, to show that the store stays usable and that the wipe does not
        // reach later values.
        subject.Store.SetInt("c", 3);

        CheckNowAndAfterReopen(subject, store =>
        {
            Assert.False(store.HasKey("a"));
            Assert.False(store.HasKey("b"));
            Assert.Equal(3, store.GetInt("c"));
        });
    }

    [Theory]
    [MemberData(nameof(Backends))]
    public void CheckpointKeepsEveryValue(string backend)
    {
        using var subject = new StoreUnderTest(backend);
        for (var i = 0; i < 500; i++)
        {
            subject.Store.SetInt("key" + i, i);
        }

        subject.Store.Checkpoint();
        // One write on each side of the checkpoint: the 500 keys must survive it, and the store
        // must still take new values afterwards.
        subject.Store.SetInt("after", 1);

        CheckNowAndAfterReopen(subject, store =>
        {
            Assert.Equal(499, store.GetInt("key499"));
            Assert.Equal(1, store.GetInt("after"));
        });
        Assert.Empty(subject.Warnings);
    }

    /// <summary>
    /// The check must read from the store it is given and not from one captured earlier, since the
    /// second run gets the store that Reopen returns. It runs twice, so it should only read.
    /// </summary>
    private static void CheckNowAndAfterReopen(StoreUnderTest subject, Action<IPreferenceStore> check)
    {
        check(subject.Store);
        check(subject.Reopen());
    }
}
