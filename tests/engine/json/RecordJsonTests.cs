/*
 * Pins down the JSON that records are written as and how forgiving the reader is. The private
 * types at the end supply the cases: a base class, a read-only private field, an ignored field, a
 * struct without initialisers and a type that holds itself. Most checks compare exact text or read
 * it back, so the order and names of the fields in those types are part of what is expected.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Ringside.Engine.Json;

namespace Ringside.Engine.Tests.Json;

public sealed class RecordJsonTests
{
    private enum Rarity
    {
        Common,
        Epic = 3,
    }

    [Fact]
    public void Fields_are_written_in_order_with_no_nulls_and_no_needless_escapes()
    {
        // Declared as the base type, yet the fields of Gear are expected too, so writing goes by
        // the run-time type.
        Item item = new Gear(7)
        {
            id = "é<🥊>+\"\\\n\u0001",
            rarity = Rarity.Epic,
            price = ulong.MaxValue,
        };

        var text = RecordJson.Write(item);

        // Fields of the base class come first and the enum is a number. The null name, tags, perk
        // and perks come out as an empty string, list or record.
        Assert.Equal(
            """{"id":"é<🥊>+\"\\\n\u0001","rarity":3,"m_level":7,"price":18446744073709551615,"weight":0.1,"pose":"""
                + """{"Name":"","Position":{"x":0,"y":0,"z":0},"Rotation":{"x":0,"y":0,"z":0,"w":0},"Tags":[]},"tint":"""
                + """{"r":1,"g":1,"b":1,"a":1},"perk":{"id":"","rarity":0},"perks":[]}""",
            text
        );
        Assert.Equal(text, RecordJson.Write(RecordJson.Read<Gear>(text)));
    }

    [Fact]
    public void Absent_members_keep_their_initialisers_or_are_empty()
    {
        var gear = RecordJson.Read<Gear>(
            """{"ID":"x","other":[1],"m_level":4.0,"perk":null,"perks":[{},null],"cache":1}"""
        )!;

        Assert.Equal(("", 4, 0.1f, Color.White, 9), (gear.id, gear.Level, gear.weight, gear.tint, gear.cache));
        Assert.Equal(["", "", "", ""], [gear.pose.Name, gear.perk!.id, .. gear.perks!.Select(perk => perk.id)]);
        Assert.Empty(gear.pose.Tags);
    }

    [Fact]
    public void Structs_lists_and_floats_round_trip()
    {
        List<Pose> poses =
        [
            new()
            {
                Position = new(1f / 3f, -1e-20f, float.NaN),
                Rotation = new(1f, 2f, 3f, float.MaxValue),
                Tags = ["a"],
            },
        ];

        var read = Assert.Single(RecordJson.Read<List<Pose>>(RecordJson.Write(poses))!);

        // Tuples compare through Equals, under which NaN matches NaN; with == the position would
        // differ from itself.
        Assert.Equal((poses[0].Position, poses[0].Rotation, "a"), (read.Position, read.Rotation, read.Tags[0]));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(" ")]
    [InlineData("null")]
    public void Empty_text_gives_null(string? text) => Assert.Null(RecordJson.Read(text, typeof(Pose)));

    /// <summary>
    /// In turn: cut-off text, a list for a record, a number for a string, a negative for an
    /// unsigned field, a word for a float and a record for a list.
    /// </summary>
    [Theory]
    [InlineData("{\"id\":")]
    [InlineData("[]")]
    [InlineData("""{"id":5}""")]
    [InlineData("""{"price":-1}""")]
    [InlineData("""{"weight":"heavy"}""")]
    [InlineData("""{"perks":{}}""")]
    public void Bad_text_throws(string text) => Assert.ThrowsAny<JsonException>(() => RecordJson.Read<Gear>(text));

    [Fact]
    public void A_record_may_contain_its_own_type_but_nothing_that_would_be_lost()
    {
        // A null field of the record's own type is written as null, because filling it with an
        // empty record would never end.
        Assert.Equal("""{"next":{"next":null}}""", RecordJson.Write(RecordJson.Read<Link>("""{"next":{}}""")));
        Assert.Throws<NotSupportedException>(() => RecordJson.Write(new Dictionary<string, int>()));
    }

#pragma warning disable CS0649 // Set by the reader.
    private class Item
    {
        public required string id;
        public Rarity rarity;
    }

    private sealed class Gear : Item
    {
        [JsonInclude]
        private readonly int m_level;
        public ulong price;
        public float weight = 0.1f;
        public Pose pose;
        public Color tint = Color.White;
        public Item? perk;
        public List<Item>? perks;

        [JsonIgnore]
        public int cache = 9;

        public Gear(int level) => m_level = level;

        /// <summary>
        /// Initialisers run here as well, so a record made this way starts with weight 0.1, a white
        /// tint and cache 9.
        /// </summary>
        private Gear() { }

        public int Level => m_level;
    }

    /// <summary>
    /// Without initialisers, Name and Tags are null in a default value, which the writer turns into
    /// an empty string and list.
    /// </summary>
    private struct Pose
    {
        public string Name;
        public Vector3 Position;
        public Quaternion Rotation;
        public string[] Tags;
    }

    private sealed class Link
    {
        public Link? next;
    }
}
