/*
 * Pins down how RecordJson writes an object's fields and reads them back, using a small class
 * hierarchy with defaults that show which values were left alone.
 */
using Hatchvale.Engine.Storage;

namespace Hatchvale.Engine.Tests.Storage;

public sealed class RecordJsonTests
{
    [Fact]
    public void Fields_are_written_base_first_and_properties_not_at_all()
    {
        var json = RecordJson.ToJson(new Derived { name = "불꽃 <1>", day = DayOfWeek.Friday });
        // The null string comes out as "", Friday as its number 5, and both the Hangul and the <
        // unescaped.
        Assert.Equal("""{"z":7,"missing":"","name":"불꽃 <1>","day":5,"list":[1,2],"point":{"x":0}}""", json);
    }

    [Fact]
    public void Reading_replaces_what_is_present_and_keeps_the_rest()
    {
        var read = RecordJson.FromJson<Derived>("""{"list":[9],"point":{"x":4},"unknown":1,"Working":8}""");
        Assert.NotNull(read);
        Assert.Equal([9], read.list);
        // Only x was in the JSON: z keeps its initial 7, and Working stays 3 although the text
        // offers 8.
        Assert.Equal((7, 4, 3), (read.z, read.point.x, read.Working));
        Assert.Equal([1, 2], RecordJson.FromJson<Derived>("""{"list":null}""")?.list);
    }

    /// <summary>
    /// Covers empty text, a null or array root, a wrong type in either direction, and an object cut
    /// off before its brace.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"z":"text"}""")]
    [InlineData("""{"name":5}""")]
    [InlineData("""{"z":1""")]
    public void What_is_not_the_record_reads_as_null(string json) => Assert.Null(RecordJson.FromJson<Derived>(json));

    public struct Point
    {
        public int x;
    }

    public class Base
    {
        public int z = 7;
        public string? missing;
    }

    public sealed class Derived : Base
    {
        public string name = "";
        public DayOfWeek day;
        public List<int> list = [1, 2];
        public Point point;

        public int Working { get; set; } = 3;
    }
}
