/*
 * Checks the text helpers by fixed input and exact output: JSON, CSV and key-value files,
 * compression, dates, digests, parsing and the cipher. Much of what is fixed here departs from
 * common rules, such as how quotes in CSV are read, and the expected strings record those
 * departures. Bad input mostly ends in null, false or a default, with an exception where a test
 * says so. The game object gives each test its own files, and the cipher test restarts it to load
 * new settings.
 */
using System.Security.Cryptography;

namespace Torvik.Tests;

/// <summary>The framework's text and conversion helpers.</summary>
public sealed class TextTests : IDisposable
{
    readonly FrameworkGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void UntypedJsonReadsAsPlainValues()
    {
        // "$type" must stay an ordinary entry and the date must stay text, since Newtonsoft would
        // otherwise be able to treat both specially.
        var map = ZQJsonHelper.Deserialize<Dictionary<string, object?>>(
            """{"$type":"x","n":1,"r":1.5,"when":"2030-01-01T00:00:00Z","list":[true,{"k":null}],"none":null,"empty":""}""")!;

        Assert.Equal(["x", 1L, 1.5, "2030-01-01T00:00:00Z"], map.Values.Take(4));
        Assert.IsType<Dictionary<string, object?>>(Assert.IsType<List<object?>>(map["list"])[1]);
        // A key that is present with null gives 0, and the default 7 applies only to an absent
        // key. 1.5 rounds to the even 2.
        Assert.Equal(
            (0, 7, 2), (Util.GetIntFromJson(map, "none", 7), Util.GetIntFromJson(map, "absent", 7), Util.GetIntFromJson(map, "r", 7)));
        Assert.Equal(("d", true), (Util.GetStringFromJson(map, "empty", "d"), Util.GetBoolFromJson(map, "n", true)));
        // The long getter does not convert: a double under the key throws and does not fall back
        // on the default.
        Assert.Throws<InvalidCastException>(() => Util.GetLongFromJson(map, "r", 0));
    }

    /// <summary>
    /// "TEXT" finds the field although the case differs. On writing, the read-only property Text
    /// follows the fields, so the same text stands twice.
    /// </summary>
    [Fact]
    public void RecordsMapByFieldNameAndWriteTheirPropertiesLast()
    {
        var record = ZQJsonHelper.Deserialize<Sample>("""{"TEXT":"a+b","day":"Friday","ratio":2,"items":[3]}""")!;

        Assert.Equal("""{"text":"a+b","day":5,"ratio":2.0,"items":[3],"Text":"a+b"}""", ZQJsonHelper.Serialize(record));
        // Null text, day 0 and ratio 0 are left out. The list stays because the default of a
        // reference type is null, whatever its initialiser sets.
        Assert.Equal("""{"items":[1]}""", ZQJsonHelper.Serialize(new Sample(), ZQJsonHelper.ignoreNullAndDefaultSettings));
        Assert.Equal("""{"a":null}""", ZQJsonHelper.Serialize(new Dictionary<string, object?> { ["a"] = null }));
        // "Monday" and 1 name the same day and 99 names none, yet the result is one Monday and no
        // exception.
        Assert.Equal([DayOfWeek.Monday], ZQJsonHelper.DeserializeEnum<DayOfWeek>("""["Monday",1,99]""", false)!);
    }

    /// <summary>
    /// Text after a complete object makes the whole input invalid. The 100,000 open brackets must
    /// end in null too, and not in a stack overflow, which would end the test process.
    /// </summary>
    [Fact]
    public void BrokenJsonReadsAsNothing() =>
        Assert.All(["", "{", "[1]", "{} {}", """{"a":""" + new string('[', 100_000)],
            json => Assert.Null(ZQJsonHelper.Deserialize<Dictionary<string, object?>>(json)));

    /// <summary>
    /// Rows end at \n, so a \r before it stays in the cell. A delimiter at the very end of the text
    /// adds no empty cell, but one before a line break does. Quotes inside a cell are kept and
    /// still protect a comma. Two quotes, a comma and four quotes give a quote and then an empty
    /// cell, the reverse of the usual CSV reading.
    /// </summary>
    [Theory]
    [InlineData("a,b\nc", "a|b;c")]
    [InlineData("a,b\r\nc,", "a|b\r;c")]
    [InlineData("a,\n\nb", "a|;;b")]
    [InlineData("\"a,\n\"\"b\"\"\",c", "a,\n\"b\"|c")]
    [InlineData("\"\",\"\"\"\"", "\"|")]
    [InlineData("a\"b,c\"d,e", "a\"b,c\"d|e")]
    public void CsvIsReadByItsOwnLooseRules(string text, string rows) =>
        Assert.Equal(rows, string.Join(';', CSVFileReader.ReadCSV(text, ',').Select(row => string.Join('|', row))));

    /// <summary>
    /// The key "[Text]menu\a/b" loses its tag, its backslash becomes the one slash that is kept,
    /// and the later slash goes, which leaves "menu/ab". A lone \r ends a line as well, so k is set
    /// twice and the later value wins. Lines without a sign or without a value give no entry.
    /// </summary>
    [Fact]
    public void KeyValueLinesLoseTheirCommentsTypesAndExtraSlashes() => Assert.Equal(
        new Dictionary<string, string> { ["menu/ab"] = "one\r\ntwo", ["k"] = "last" },
        CSVFileReader.ReadTextAsset("[Text]menu\\a/b = one<\\n>two // note\r\nno sign\nk = first\rk = last\nempty ="u8.ToArray()));

    [Fact]
    public void CompressionRoundTripsAndRefusesEveryCutOrDamagedStream()
    {
        var text = string.Concat(Enumerable.Range(0, 200)) + "दौड़";
        var packed = Util.CompressToBytes(text)!;

        Assert.Equal(text, Util.DecompressToString(Util.CompressToString(text)));
        Assert.All(Enumerable.Range(0, packed.Length), length => Assert.Null(Util.DecompressBytes(packed[..length])));
        // The length is right here and just the last byte is inverted, so running out of data
        // cannot be what gives null.
        Assert.Null(Util.DecompressBytes([.. packed[..^1], (byte)~packed[^1]]));
        Assert.Null(Util.DecompressToString("not base64"));
    }

    [Fact]
    public void TimesAndDigestsMatchKnownValues()
    {
        Assert.Equal(784111777000, Util.GetMillisFromServerTime("Sun, 06 Nov 1994 08:49:37 GMT"));
        Assert.Equal(0, Util.GetMillisFromServerTime("Sun, 06 Nov 1994 08:49:37 UTC"));
        // 1.6 milliseconds round to 2, whereas GetMilliSeconds below cuts 999.9 down to 999. A
        // value beyond the range of dates gives the epoch.
        Assert.Equal(2 * TimeSpan.TicksPerMillisecond, (Util.GetDateFromMillis("1.6") - DateTime.UnixEpoch).Ticks);
        Assert.Equal(DateTime.UnixEpoch, Util.GetDateFromMillis("1e300"));
        Assert.Equal(999, Util.GetMilliSeconds(DateTime.UnixEpoch.AddTicks(9_999_000)));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Util.GenerateMD5FromString("abc"));
        // The digest is taken over ASCII bytes, where é turns into a question mark, so these two
        // texts share one digest.
        Assert.Equal(Util.GenerateMD5FromString("a?"), Util.GenerateMD5FromString("aé"));
    }

    [Fact]
    public void ParsersFallBackOnTheirDefaults()
    {
        Assert.Equal((42, 7, 7),
            (Util.ConvertStringToInt(" 42 ", 7), Util.ConvertStringToInt("4.2", 7), Util.ConvertStringToInt("9999999999", 7)));
        Assert.Equal((1.5f, 7), (Util.ConvertStringTo("1.5", 0f), Util.ConvertStringTo("x", 7)));
        // Blanks are trimmed but case counts, so "ios" gives None. A number passes even if no
        // member has that value.
        Assert.Equal([Plateform.IOS, Plateform.None, (Plateform)9],
            ((string[])[" IOS", "ios", "9"]).Select(text => Util.ParseEnum<Plateform>(text)));
    }

    [Fact]
    public void TheCipherIsPlainAesCbcUnderThePairInTheSettings()
    {
        const string key = "0123456789abcdef0123456789abcdef", iv = "fedcba9876543210";
        // The settings must be on disk before the restart, which loads the pair. The key's 32
        // ASCII characters make 256 bits and the 16 of the vector fill one AES block.
        game.Write("settings.json", $$"""{"cipherKey":"{{key}}","cipherIv":"{{iv}}"}""");
        game.Restart();
        using var aes = Aes.Create();
        aes.Key = System.Text.Encoding.ASCII.GetBytes(key);
        var expected = Convert.ToBase64String(aes.EncryptCbc("दौड़"u8, System.Text.Encoding.ASCII.GetBytes(iv)));

        Assert.Equal(expected, CryptoUtil.EncryptData("  दौड़\n"));
        Assert.Equal("दौड़", CryptoUtil.DecryptData(expected + "\n"));
        // .NET does not strip zero padding when it decrypts, so getting "abc" back from a 16-byte
        // block shows that DecryptData removes the 13 zeros.
        Assert.Equal(
            "abc", CryptoUtil.DecryptData(CryptoUtil.EncryptData("abc", key, iv, PaddingMode.Zeros), key, iv, PaddingMode.Zeros));
        // Eight Base64 characters hold 6 bytes, less than one AES block.
        Assert.Null(CryptoUtil.DecryptData(expected[..8]));
        Assert.Null(CryptoUtil.EncryptData("abc", "short", iv));
    }

    [Fact]
    public void AFileIsRewrittenOnlyWhenTheCipherSucceeds()
    {
        var path = game.Write("file", "plain text");

        // Plain text is no valid cipher text, so this fails and must leave the file as it was; the
        // round trip below would show any change.
        Assert.False(CryptoUtil.DecryptFile(path));
        Assert.False(CryptoUtil.EncryptFile(game.PathOf("missing")));
        Assert.False(File.Exists(game.PathOf("missing")));
        Assert.True(CryptoUtil.EncryptFile(path));
        Assert.Equal("plain text", CryptoUtil.DecryptDataFromFile(path));
        Assert.True(CryptoUtil.DecryptFile(path));
        Assert.Equal("plain text", File.ReadAllText(path));
    }

    public sealed class Sample
    {
        public string? text;
        public DayOfWeek day;
        public float ratio;
        /// <summary>
        /// The list starts with an element so that a test can tell replacing from appending:
        /// reading [3] must not give [1,3].
        /// </summary>
        public List<int> items = [1];

        public string? Text => text;
    }
}
