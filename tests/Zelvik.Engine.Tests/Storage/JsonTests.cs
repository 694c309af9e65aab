/*
 * Checks which members of a record Json writes and reads, and which texts it refuses. Most tests
 * read a text into Player and write it again, so one string comparison covers the whole state.
 * Player and its base class mix fields, properties and a computed member on purpose.
 */
using Zelvik.Engine.Storage;

namespace Zelvik.Engine.Tests.Storage;

public sealed class JsonTests
{
    /// <summary>
    /// The inherited id comes first, then Player's own members with fields and properties mixed.
    /// Tuesday is written as 2, and Count, which has no setter, is left out.
    /// </summary>
    private const string Defaults = """{"id":1,"Name":"Asha <3","day":2,"Cards":[7],"luck":0.1,"Seen":false}""";

    [Fact]
    public void Members_are_written_in_declaration_order_without_computed_ones() =>
        Assert.Equal(Defaults, Json.Write(new Player()));

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"unknown":{"a":[1]},"NAME":"Bina","Count":9}""")]
    [InlineData("""{"id":null,"Name":null,"Cards":null}""")]
    public void Missing_unknown_and_null_keys_leave_the_defaults(string text) =>
        Assert.Equal(Defaults, Json.Write(Json.Read<Player>(text)));

    [Fact]
    public void Every_stored_member_is_read_back()
    {
        // The stored cards replace the default 7 instead of joining it, and Seen is filled through
        // its private setter.
        const string Text = """{"id":2,"Name":"null बिना","day":5,"Cards":[1,2],"luck":"NaN","Seen":true}""";
        Assert.Equal(Text, Json.Write(Json.Read<Player>(Text)));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("null")]
    [InlineData("""{"id":"one"}""")]
    [InlineData("""{"id":99999999999}""")]
    [InlineData("""{"id":null,""")]
    public void Text_that_is_not_the_record_is_refused(string? text) => Assert.False(Json.TryRead<Player>(text, out _));

    // A trimmed program keeps only what a context names, so nothing may work by reflection in a test and then fail there.
    [Fact]
    public void A_record_that_no_context_names_is_refused_loudly()
    {
        Assert.Throws<NotSupportedException>(() => Json.Write(new Unnamed()));
        Assert.Throws<NotSupportedException>(() => Json.TryRead<Unnamed>("{}", out _));
    }

    private sealed class Unnamed
    {
        public int id = 1;
    }

    internal class Entity
    {
        public int id = 1;
    }

    internal sealed class Player : Entity
    {
        public string Name { get; set; } = "Asha <3";
        public DayOfWeek day = DayOfWeek.Tuesday;
        public List<int> Cards { get; } = [7];
        public int Count => Cards.Count;
        public float luck = 0.1f;
        public bool Seen { get; private set; }
    }
}
