/*
 * Checks which values the store accepts and that they come back unchanged. Most round trips use
 * SaveReopenLoad, which saves in one store and loads in a second, so the answer has to come from
 * the file. Other tests write record JSON straight into the database, ask for a value as the wrong
 * type, or pass nulls and unsupported types. Where the type is known only at run time, SaveAs and
 * LoadAs call the generic methods by reflection. The three record types declared first also serve
 * other tests of the store, so their names and default values matter beyond these tests.
 */
using System.Reflection;
using Microsoft.Data.Sqlite;
using PancakeStall.Engine.Storage;

namespace PancakeStall.Engine.Tests.Storage;

/// <summary>
/// A struct record, compared field by field by its built-in equality, so tests can pass it straight
/// to Assert.Equal.
/// </summary>
[SavedRecord("stall")]
public struct StallRecord
{
    public int Level = 1;
    public float Exp = 0.5f;
    public double Money = 250.0;
    public string Name = "pancakes";
    public bool IsOpen = true;

    /// <summary>
    /// A struct with field initializers must declare a constructor, even an empty one, for them to
    /// run. new StallRecord() therefore has Level 1 and Money 250, while default(StallRecord) has
    /// zeros and a null Name.
    /// </summary>
    public StallRecord()
    {
    }
}

/// <summary>
/// A class without its own Equals: two helpers with the same fields are not equal, which is why
/// JsonEquality exists.
/// </summary>
[SavedRecord("helper")]
public sealed class HelperRecord
{
    public string Name = "helper";
    public float Speed = 1.25f;
}

/// <summary>
/// Mixes a nested struct, a nullable class, an array and a list. Its defaults, such as Day 3, are
/// the values expected for fields missing from stored JSON, so changing them changes the rows of
/// StoredRecordJson.
/// </summary>
[SavedRecord("progress")]
public sealed class ProgressRecord
{
    public int Day = 3;
    public StallRecord Stall = new();
    public HelperRecord? Helper;
    public int[] Scores = [];
    public List<string> Unlocked = [];
    public double PlayTime = 0.1;
}

public sealed class SaveStoreValueTests : IDisposable
{
    private readonly TempDataFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Includes values that a detour through text or another number type could alter: both zeros,
    /// the smallest and largest magnitudes, the infinities and a NaN with extra bits set.
    /// 16,777,217 is 2^24 + 1, which a float cannot hold, so the row really tests 16,777,216.
    /// </summary>
    public static TheoryData<float> Floats() => new()
    {
        0f, -0f, 0.1f, 1f / 3f, float.Epsilon, -float.Epsilon, float.MaxValue, float.MinValue,
        float.PositiveInfinity, float.NegativeInfinity, float.NaN, BitConverter.Int32BitsToSingle(0x7FC0_1234),
        16_777_217f, 123456.79f,
    };

    /// <summary>
    /// 0.1f widened to double is about 0.10000000149, not 0.1, and must not be tidied up.
    /// 9,007,199,254,740,993 is 2^53 + 1 and has already become 9,007,199,254,740,992 as a double.
    /// </summary>
    public static TheoryData<double> Doubles() => new()
    {
        0d, -0d, 0.1, 1d / 3d, 1e300, -1e-300, double.Epsilon, double.MaxValue, double.MinValue,
        double.PositiveInfinity, double.NegativeInfinity, double.NaN, BitConverter.Int64BitsToDouble(0x7FF8_0000_0000_0ABC),
        0.1f, 9_007_199_254_740_993d,
    };

    [Theory]
    [MemberData(nameof(Floats))]
    public void Floats_come_back_bit_for_bit_after_a_reopen(float value)
    {
        // 42 is not among the rows, so a load that fell back to its default would fail the test.
        var loaded = SaveReopenLoad("exp", value, 42f);
        // Comparing bits tells -0 from 0 and one NaN from another, which comparing values does
        // not.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(loaded));
    }

    [Theory]
    [MemberData(nameof(Doubles))]
    public void Doubles_come_back_bit_for_bit_after_a_reopen(double value)
    {
        var loaded = SaveReopenLoad("money", value, 42d);
        Assert.Equal(BitConverter.DoubleToInt64Bits(value), BitConverter.DoubleToInt64Bits(loaded));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void Ints_come_back_after_a_reopen(int value) => Assert.Equal(value, SaveReopenLoad("count", value, 7));

    /// <summary>
    /// The fallback is the opposite of the saved value, so a lost entry cannot pass by luck.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Bools_come_back_after_a_reopen(bool value) => Assert.Equal(value, SaveReopenLoad("unlocked", value, !value));

    /// <summary>
    /// The last two rows look like JSON but must come back as plain text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Bob's \"stall\"")]
    [InlineData("ünïcødé 🥞 \t line\nbreak")]
    [InlineData("null")]
    [InlineData("{\"Level\":3}")]
    public void Strings_come_back_after_a_reopen(string value) => Assert.Equal(value, SaveReopenLoad("name", value, "default"));

    [Fact]
    public void Records_with_nested_fields_come_back_field_by_field()
    {
        // Each field differs from its default in ProgressRecord, so one dropped on the way would
        // show up.
        var progress = new ProgressRecord
        {
            Day = 12,
            Stall = new StallRecord { Level = 4, Exp = 0.1f, Money = 1e300, Name = "crêpes / waffles", IsOpen = false },
            Helper = new HelperRecord { Name = "Ann", Speed = -0f },
            Scores = [3, 1, 2],
            Unlocked = ["syrup", "jam"],
            PlayTime = double.NaN,
        };

        var loaded = SaveReopenLoad("player", progress, new ProgressRecord());

        Assert.NotSame(progress, loaded);
        Assert.Equal(12, loaded.Day);
        Assert.Equal(progress.Stall, loaded.Stall);
        Assert.Equal("Ann", loaded.Helper!.Name);
        // -0 equals 0 in a plain comparison, so the sign is tested by itself.
        Assert.True(float.IsNegative(loaded.Helper.Speed));
        Assert.Equal([3, 1, 2], loaded.Scores);
        Assert.Equal(["syrup", "jam"], loaded.Unlocked);
        Assert.True(double.IsNaN(loaded.PlayTime));
    }

    [Fact]
    public void Each_load_of_a_record_is_a_fresh_copy()
    {
        using var store = folder.Open();
        var saved = new ProgressRecord { Day = 5, Unlocked = ["syrup"] };
        store.Save("player", saved);
        // Save must have taken a snapshot; a store that kept the reference would later give back
        // this extra entry.
        saved.Unlocked.Add("changed after saving");

        var first = store.Load("player", new ProgressRecord());
        first.Unlocked.Add("changed after loading");
        var second = store.Load("player", new ProgressRecord());

        Assert.NotSame(first, second);
        Assert.Equal(["syrup"], second.Unlocked);
    }

    /// <summary>
    /// Fields that are absent take the record's initial values, also inside the nested Stall, and
    /// unknown ones such as Retired and Colour are ignored.
    /// </summary>
    public static TheoryData<string, int, int, string> StoredRecordJson() => new()
    {
        // stored JSON, expected Day, expected Stall.Level, expected Stall.Name
        { """{"Day":9}""", 9, 1, "pancakes" },
        { """{"Stall":{"Level":6}}""", 3, 6, "pancakes" },
        { """{"Day":9,"Retired":true,"Stall":{"Level":2,"Colour":"red"}}""", 9, 2, "pancakes" },
        { "{}", 3, 1, "pancakes" },
    };

    [Theory]
    [MemberData(nameof(StoredRecordJson))]
    public void A_field_missing_from_the_stored_record_gets_the_records_own_default(string json, int day, int level, string name)
    {
        WriteRecordJson("player", json);
        using var store = folder.Open();

        // The fallback has Day -1, so a result of 3 shows that gaps are filled from the type's own
        // defaults and not from the object passed in.
        var loaded = store.Load("player", new ProgressRecord { Day = -1 });

        Assert.Equal(day, loaded.Day);
        Assert.Equal(level, loaded.Stall.Level);
        Assert.Equal(name, loaded.Stall.Name);
        Assert.Equal(0.1, loaded.PlayTime);
    }

    /// <summary>
    /// The rows are a field of the wrong type, JSON that is cut off, and an array where an object
    /// belongs.
    /// </summary>
    [Theory]
    [InlineData("""{"Day":"three"}""")]
    [InlineData("""{"Day":""")]
    [InlineData("[1,2]")]
    public void A_stored_record_that_no_longer_fits_reads_as_the_default_with_a_warning(string json)
    {
        WriteRecordJson("player of 17/03/2025", json);
        using var log = new LogCapture("player of 17/03/2025");
        using var store = folder.Open();
        var fallback = new ProgressRecord { Day = -1 };

        Assert.Same(fallback, store.Load("player of 17/03/2025", fallback));
        Assert.Contains(log.Lines, line => line.Level == Logging.LogLevel.Warning);
    }

    /// <summary>
    /// No conversion is made, not even one that would lose nothing: an int 5 does not read as 5.0,
    /// nor a 1 as true.
    /// </summary>
    public static TheoryData<object, Type> Mismatches() => new()
    {
        { 5, typeof(float) },
        { 5, typeof(double) },
        { 1, typeof(bool) },
        { true, typeof(int) },
        { 1.5f, typeof(double) },
        { 1.5d, typeof(float) },
        { 7, typeof(string) },
        { "7", typeof(int) },
        { "true", typeof(bool) },
        { new StallRecord(), typeof(ProgressRecord) },
        { new HelperRecord(), typeof(string) },
        { "{}", typeof(HelperRecord) },
    };

    [Theory]
    [MemberData(nameof(Mismatches))]
    public void A_value_stored_as_another_type_reads_as_the_default(object saved, Type loadedAs)
    {
        using var store = folder.Open();
        SaveAs(store, "key", saved);
        var fallback = DefaultFor(loadedAs);

        // For the class records this passes only if the very object given as the fallback comes
        // back.
        Assert.Equal(fallback, LoadAs(store, "key", loadedAs, fallback));
        // The failed load must leave the entry intact, so it still reads under its own type.
        Assert.Equal(saved, LoadAs(store, "key", saved.GetType(), DefaultFor(saved.GetType())), new JsonEquality());
    }

    [Fact]
    public void An_absent_key_reads_as_the_given_default()
    {
        using var store = folder.Open();
        store.Save("present", 1);
        var fallback = new HelperRecord();

        Assert.Equal(-3, store.Load("absent", -3));
        Assert.Equal("none", store.Load("absent", "none"));
        Assert.Same(fallback, store.Load("absent", fallback));
        // Keys are case-sensitive: "Present" is not "present".
        Assert.Equal(0, store.Load("Present", 0));
    }

    [Fact]
    public void Saving_a_key_again_replaces_its_value_and_type()
    {
        using var store = folder.Open();
        store.Save("slot", 3);
        store.Save("slot", "three");

        Assert.Equal("three", store.Load("slot", ""));
        // The type was replaced along with the value, so the old int 3 is gone.
        Assert.Equal(-1, store.Load("slot", -1));
    }

    [Fact]
    public void Keys_are_arbitrary_text_and_never_collide()
    {
        // Many keys differ only in case, spaces or date format, and others hold characters with a
        // meaning in SQL, paths or patterns.
        string[] keys =
        [
            "money", "Money", "money ", " money", "", " ", "17/03/2025", "17.03.2025", "2025-03-17", "3/17/2025",
            "printClickCount3/17/2025", "id 7 17.03.2025", "a/b\\c", "it's", "quote\"d", "semi;colon--", "tab\tkey",
            "new\nline", "🥞", "日本語", "%_*?",
        ];
        using (var store = folder.Open())
        {
            for (var i = 0; i < keys.Length; i++)
            {
                store.Save(keys[i], i);
            }
        }

        using var reopened = folder.Open();
        // Each key holds its own index. If "Money" fell together with "money", the first load
        // would give 1 instead of 0 and the sequence would break.
        Assert.Equal(Enumerable.Range(0, keys.Length), keys.Select(key => reopened.Load(key, -1)));
    }

    /// <summary>
    /// An enum is refused although it is an int underneath, and the small integer types are not
    /// widened to int.
    /// </summary>
    public static TheoryData<object> Unsupported() => new() { 5L, (short)5, 'c', 5m, DayOfWeek.Monday, (byte)1, 2u };

    [Theory]
    [MemberData(nameof(Unsupported))]
    public void Types_the_store_does_not_hold_are_refused_and_nothing_is_written(object value)
    {
        using var store = folder.Open();

        // Reflection wraps what Save throws, so the real exception is the inner one; SaveMany is
        // called directly and throws it bare.
        var refused = Assert.Throws<TargetInvocationException>(() => SaveAs(store, "key", value));
        Assert.IsType<NotSupportedException>(refused.InnerException);
        Assert.Throws<NotSupportedException>(() => store.SaveMany([new("key", value)]));
        Assert.Equal(-1, store.Load("key", -1));
    }

    [Fact]
    public void Null_keys_and_values_are_refused()
    {
        using var store = folder.Open();

        // The type argument is written out because null gives the compiler nothing to infer it
        // from.
        Assert.Throws<ArgumentNullException>(() => store.Save<string>("name", null!));
        Assert.Throws<ArgumentNullException>(() => store.Save<HelperRecord>("helper", null!));
        Assert.Throws<ArgumentNullException>(() => store.Save(null!, 1));
        Assert.Throws<ArgumentNullException>(() => store.Load(null!, 1));
        Assert.Equal("unset", store.Load("name", "unset"));
    }

    [Fact]
    public void A_disposed_store_refuses_calls()
    {
        var store = folder.Open();
        store.Dispose();
        // A second Dispose must do nothing, not throw.
        store.Dispose();

        Assert.Throws<ObjectDisposedException>(() => store.Save("key", 1));
        Assert.Throws<ObjectDisposedException>(() => store.Load("key", 1));
        Assert.Throws<ObjectDisposedException>(() => store.SaveMany([new("key", 1)]));
    }

    /// <summary>
    /// The first store is disposed before the second opens, because a folder admits one store at a
    /// time. The fallback should differ from the value, or a lost entry goes unnoticed.
    /// </summary>
    private T SaveReopenLoad<T>(string key, T value, T fallback)
    {
        using (var store = folder.Open())
        {
            store.Save(key, value);
        }

        using var reopened = folder.Open();
        return reopened.Load(key, fallback);
    }

    /// <summary>
    /// Saves a real record first so that the row exists with the right type, then replaces only its
    /// value. The JSON may be malformed, which Save could not produce.
    /// </summary>
    private void WriteRecordJson(string key, string json)
    {
        using (var store = folder.Open())
        {
            store.Save(key, new ProgressRecord());
        }

        using var connection = new SqliteConnection($"Data Source={folder.SaveFile};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "UPDATE entries SET value = $json WHERE key = $key";
        // Parameters let keys and JSON with quotes or slashes pass without escaping.
        command.Parameters.AddWithValue("$json", json);
        command.Parameters.AddWithValue("$key", key);
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    /// <summary>
    /// Uses the value's run-time type as the type argument, so a boxed 5 is saved as an int.
    /// GetMethod finds Save by name alone and would throw if SaveStore gained a public overload.
    /// </summary>
    private static void SaveAs(SaveStore store, string key, object value) =>
        typeof(SaveStore).GetMethod(nameof(SaveStore.Save))!.MakeGenericMethod(value.GetType()).Invoke(store, [key, value]);

    private static object? LoadAs(SaveStore store, string key, Type type, object? fallback) =>
        typeof(SaveStore).GetMethod(nameof(SaveStore.Load))!.MakeGenericMethod(type).Invoke(store, [key, fallback]);

    /// <summary>
    /// A string has no parameterless constructor, so it gets a fixed text. For the others this
    /// gives 0, false or a new record, none of which a conversion of the mismatched rows would
    /// produce.
    /// </summary>
    private static object? DefaultFor(Type type) => type == typeof(string) ? "fallback" : Activator.CreateInstance(type);

    /// <summary>Compares records by their saved fields, other values as they are.</summary>
    private sealed class JsonEquality : IEqualityComparer<object?>
    {
        /// <summary>
        /// The records keep their data in fields, which the serializer skips by default; without
        /// this option two different helpers would both become "{}" and count as equal.
        /// </summary>
        private static readonly System.Text.Json.JsonSerializerOptions Fields = new() { IncludeFields = true };

        /// <summary>
        /// new hides the static object.Equals(object, object), which is why the last branch names
        /// object explicitly.
        /// </summary>
        public new bool Equals(object? x, object? y) =>
            x is HelperRecord or ProgressRecord
                ? System.Text.Json.JsonSerializer.Serialize(x, Fields) == System.Text.Json.JsonSerializer.Serialize(y, Fields)
                : object.Equals(x, y);

        /// <summary>
        /// A constant is a valid hash here, since equal values must share one, and it leaves the
        /// decision to Equals.
        /// </summary>
        public int GetHashCode(object? obj) => 0;
    }
}
