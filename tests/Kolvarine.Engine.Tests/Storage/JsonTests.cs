/*
 * Pins down the JSON form of plain objects by writing and reading Record, whose members cover a
 * number, a nullable text, a float, an enum, a colour and a computed value.
 */
using System.Text.Json;

namespace Kolvarine.Engine.Tests.Storage;

public sealed class JsonTests
{
    [Fact]
    public void Members_are_written_in_declared_order_with_nulls_and_computed_values() => Assert.Equal(
        """{"Count":2,"Name":null,"Ratio":0.1,"Day":1,"Tint":"#ff8000ff","Twice":4}""",
        Json.Write(new Record { Count = 2, Ratio = 0.1f, Day = DayOfWeek.Monday, Tint = Color.Hex(0xff8000) }));

    [Fact]
    public void Reading_takes_names_in_any_case_and_skips_unknown_and_computed_members()
    {
        Record record = Json.Read<Record>("""{"count":3,"NAME":"Zoë","Twice":99,"Extra":[1]}""")!;

        // Twice is 2 * 3 = 6, worked out from Count; the 99 in the text is passed over.
        Assert.Equal((3, "Zoë", 6), (record.Count, record.Name, record.Twice));
    }

    /// <summary>
    /// A third has no exact decimal form, and NaN and the infinities have no number literal in
    /// JSON, so these must survive by other means.
    /// </summary>
    [Theory]
    [InlineData(1f / 3)]
    [InlineData(1772452800f)]
    [InlineData(float.Epsilon)]
    [InlineData(float.NaN)]
    [InlineData(float.NegativeInfinity)]
    public void Floats_come_back_exactly(float value) =>
        Assert.Equal(value, Json.Read<Record>(Json.Write(new Record { Ratio = value }))!.Ratio);

    [Theory]
    [InlineData("""{"Count":"three"}""")]
    [InlineData("""{"Count":1.5}""")]
    [InlineData("""{"Count":null}""")]
    [InlineData("""{"Name":7}""")]
    [InlineData("""{"Tint":"orange"}""")]
    [InlineData("""{"Tint":7}""")]
    [InlineData("""{"Count":1""")]
    [InlineData("[]")]
    public void A_wrong_type_throws(string text) => Assert.ThrowsAny<JsonException>(() => Json.Read<Record>(text));

    /// <summary>
    /// The order of the members here, fields and properties mixed, is the order the first test
    /// expects in the text.
    /// </summary>
    public sealed class Record
    {
        public int Count;

        public string? Name { get; set; }

        public float Ratio;
        public DayOfWeek Day;
        public Color Tint;

        public int Twice => 2 * Count;
    }
}
