/*
 * Checks what the saved stores keep across a restart and what they do with input they cannot use.
 * Most tests write through one store, call Restart or open a second store on the same path, and
 * read back, so that values come from the file and not from memory. The object files get damaged
 * bytes and failing writes as well. The last test merges a server's entries into local ones.
 */
using System.Text;

namespace Torvik.Tests;

/// <summary>The framework's saved stores.</summary>
public sealed class StoreTests : IDisposable
{
    readonly FrameworkGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryKindOfValueSurvivesARestartAsThatKind()
    {
        // The int 5 and the long 1L << 40 are compared as boxed objects, so an int that came back
        // as a long would fail even with the same number.
        object?[] values = [5, 1L << 40, 2.5f, 0.1, true, "नमस्ते", "", null];
        for (int i = 0; i < values.Length; i++) ZQPlayerPref.PutValue($"key{i}", values[i]);
        ZQPlayerPref.PutValue("", 1);

        game.Restart();

        Assert.Equal(values, values.Select((_, i) => ZQPlayerPref.GetValue($"key{i}")));
        // key7 holds null, which still counts as a stored key, whereas the write under the empty
        // key is dropped.
        Assert.True(ZQPlayerPref.HasKey("key7"));
        Assert.False(ZQPlayerPref.HasKey(""));
    }

    /// <summary>
    /// The int getter converts and rounds halves to even, so 2.5 gives 2 and 3.5 gives 4;
    /// 5,000,000,000 does not fit and gives the default, -1. The long and float getters accept just
    /// their own type, so a stored int 5 reads as -1 through both. Text is parsed: " 42 " gives 42
    /// as a number but false as a bool, and "true" the reverse.
    /// </summary>
    [Theory]
    [InlineData(5, 5, -1L, -1f, 5.0, true, "5")]
    [InlineData(5_000_000_000L, -1, 5_000_000_000L, -1f, 5e9, true, "5000000000")]
    [InlineData(2.5f, 2, -1L, 2.5f, 2.5, true, "2.5")]
    [InlineData(3.5, 4, -1L, -1f, 3.5, true, "3.5")]
    [InlineData(true, 1, -1L, -1f, 1.0, true, "True")]
    [InlineData(" 42 ", 42, -1L, -1f, 42.0, false, " 42 ")]
    [InlineData("true", -1, -1L, -1f, -1.0, true, "true")]
    [InlineData(null, -1, -1L, -1f, -1.0, false, "none")]
    public void GettersConvertOrGiveTheDefault(
        object? stored, int asInt, long asLong, float asFloat, double asDouble, bool asBool, string asText)
    {
        ZQPlayerPref.PutValue("k", stored);

        Assert.Equal(
            (asInt, asLong, asFloat, asDouble, asBool, asText),
            (ZQPlayerPref.GetInt("k", -1), ZQPlayerPref.GetLong("k", -1), ZQPlayerPref.GetFloat("k", -1), ZQPlayerPref.GetDouble("k", -1),
                ZQPlayerPref.GetBool("k"), ZQPlayerPref.GetString("k", "none")));
    }

    [Fact]
    public void DeletionsReachTheFile()
    {
        foreach (var key in (string[])["ad_a", "ad_b", "Ad_c", "other"]) ZQPlayerPref.SetInt(key, 1);
        // The match is case-sensitive, so "Ad_c" survives while "ad_a" and "ad_b" go.
        ZQPlayerPref.DeleteAllKeyIfContains("ad_");
        ZQPlayerPref.DeleteKey("other");

        game.Restart();
        ZQPlayerPref.Load();

        Assert.Equal(["Ad_c"], ZQPlayerPref.LoadSavedPrefData().Keys);
    }

    [Fact]
    public void TheTickersDictionariesComeBackTyped()
    {
        var path = game.PathOf("ticker");
        var messages = new Dictionary<string, TickerData> { ["a"] = new() { md5 = "a", data = "one" }, ["b"] = new() { timeStamp = "7" } };
        object[] stores =
            [messages, new Dictionary<string, TickerUserData> { ["c"] = new("post") }, new Dictionary<string, string> { ["d"] = "d" }];
        foreach (var store in stores)
        {
            Assert.True(Util.WriteObjectToStorage(store, path));
            var read = Util.ReadObjectFromStorage(path);
            Assert.IsType(store.GetType(), read);
            // Comparing the JSON of both sides checks the contents without relying on the records
            // to define equality.
            Assert.Equal(ZQJsonHelper.Serialize(store), ZQJsonHelper.Serialize(read));
        }
    }

    [Fact]
    public void DamagedAndHostileObjectFilesReadAsNothing()
    {
        var path = game.PathOf("store");
        Util.WriteObjectToStorage(new Dictionary<string, object?> { ["a"] = 1, ["b"] = "text" }, path);
        var good = File.ReadAllBytes(path);
        var asText = Encoding.Latin1.GetString(good);
        // Latin-1 turns each byte into one character, so an index in the text is also an offset in
        // the bytes.
        var lengthAt = asText.IndexOf("\u0007\u0003\0\0\0\0\u0001\0\0\0", StringComparison.Ordinal) + 10;
        var elementsAt = asText.IndexOf("\u0004\u0005\0\0\0", StringComparison.Ordinal);
        var billions = BitConverter.GetBytes(2_000_000_000);
        // Two counts now claim 2,000,000,000 while the data behind them is a few bytes. A reader
        // that reserved room by the claimed count would break the limit of 100 << 20 bytes, about
        // 105 million, checked at the end.
        byte[] hugeArrayOfNulls = [.. good[..lengthAt], .. billions, .. good[(lengthAt + 4)..elementsAt], 14, .. billions, 11];
        var allocated = GC.GetAllocatedBytesForCurrentThread();

        // Bytes after the end of a complete object are ignored, unlike missing ones.
        Assert.NotNull(Util.ReadObject([.. good, 1, 2, 3]));
        Assert.Null(Util.ReadObject(hugeArrayOfNulls));
        // Both type names have the same length, so the stream stays well formed and the refusal
        // must come from the type itself.
        Assert.Null(Util.ReadObject(Encoding.Latin1.GetBytes(asText.Replace("Generic.Dictionary", "Generic.SortedList"))));
        // The range stops one short of the full length, so it covers the empty file and each cut
        // that loses at least one byte.
        Assert.All(Enumerable.Range(0, good.Length), length => Assert.Null(Util.ReadObject(good[..length])));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 100 << 20);
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFile()
    {
        var path = game.Write("store", "old");
        // A list that contains itself cannot be written as JSON, so serialising fails part-way.
        // The old file survives only if nothing touches it before the new content is complete.
        var loop = new List<object>();
        loop.Add(loop);

        Assert.False(Util.WriteObjectToStorage(new Dictionary<string, object?> { ["a"] = new Uri("http://a") }, path));
        Assert.False(ZQJsonHelper.SerializeToFile(loop, path));
        // From here the values are harmless and the path itself refuses the write, which must also
        // end in false and not in an exception.
        FrameworkGame.BlockSaving(path);
        Assert.False(Util.WriteObjectToStorage(new Dictionary<string, object?>(), path));
        Assert.False(ZQJsonHelper.SerializeToFile(1, path));
        Assert.Equal("old", File.ReadAllText(path));
    }

    [Fact]
    public void TheJsonStoreWidensNumbersWhenItIsReadAgain()
    {
        var path = game.PathOf("sub/store.json");
        var store = new ZQPref(path);
        Assert.False(File.Exists(path));
        store.SetInt("whole", 5);
        store.SetFloat("real", 2);
        store.SetString("none", null);
        // This removes the key from memory alone. The file still has "none":null, so the second
        // store finds the key.
        store.DeleteKeyWithoutSave("none");

        var again = new ZQPref(path);

        Assert.Equal("""{"whole":5,"real":2.0,"none":null}""", File.ReadAllText(path));
        // In memory 5 is still an int and 2 a float, so GetLong gives its default. Once read from
        // JSON they are a long and a double, and it is GetFloat that gives its default.
        Assert.Equal((-1L, 2f), (store.GetLong("whole", -1), store.GetFloat("real", -1)));
        Assert.Equal((5L, -1f, true), (again.GetLong("whole", -1), again.GetFloat("real", -1), again.HasKey("none")));
    }

    /// <summary>
    /// The server's syncTime is 200. A local time of 100 loses to it, and a tie at 200 goes to the
    /// local side.
    /// </summary>
    [Theory]
    [InlineData("100", "server")]
    [InlineData("200", "local")]
    public void TheCloudStoreMergesOnceAndTheLaterSideWins(string localTime, string winner)
    {
        game.Boot();
        PluginsCloudPref.SetStringInCloud("shared", "local");
        PluginsCloudPref.UpdateLocalSyncTimeInPref(localTime);
        // An entry marked expired locally keeps the server's "12_isVisited" out of the merge,
        // while "13_isVisited", which has no such mark, comes through.
        ZQPlayerPref.SetBool("12_isExpired", true);

        PluginsCloudPref.instance!.MergerLocalAndCloudPrefData(
            new() { ["syncTime"] = 200L, ["shared"] = "server", ["12_isVisited"] = "yes", ["13_isVisited"] = "yes" });
        // The later time, 999, would win if this second merge counted; that "late" does not appear
        // shows that a merge happens once.
        PluginsCloudPref.instance.MergerLocalAndCloudPrefData(new() { ["syncTime"] = 999L, ["shared"] = "late" });

        Assert.Equal(
            [winner, "", "yes"], ((string[])["shared", "12_isVisited", "13_isVisited"]).Select(PluginsCloudPref.GetStringFromCloud));
    }
}
