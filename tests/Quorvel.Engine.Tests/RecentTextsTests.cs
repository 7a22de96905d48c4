using System.Text;
using Quorvel.Engine;

namespace Quorvel.Engine.Tests;

public class RecentTextsTests
{
    [Fact]
    public void A_text_made_again_gets_the_string_it_had_and_a_different_one_its_own()
    {
        var made = new RecentTexts();
        var builder = new StringBuilder();
        var first = made.Of(builder.Append("12 HOURS OF DAYLIGHT"));
        var other = made.Of(builder.Clear().Append("12 HOURS OF DARKNESS"));
        var again = made.Of(builder.Clear().Append("12 HOURS OF ").Append("DAYLIGHT"));

        Assert.Equal("12 HOURS OF DARKNESS", other);
        Assert.Same(first, again);
        // Past its few dozen it starts over, and still gives the right text; a long one grows its buffer.
        for (var i = 0; i < 100; i++) Assert.Equal("DAY " + i, made.Of(builder.Clear().Append("DAY ").Append(i)));
        var line = new string('x', 1000);
        Assert.Equal(line, made.Of(builder.Clear().Append(line)));
        Assert.Equal("", made.Of(builder.Clear()));
    }
}
