/*
 * Checks the text tables that describe battlefields: how Field.Parse reads them, how Curve draws a
 * road through its control points, and which layouts FieldRules accepts. The tests start from one
 * valid table, Plain, and change a piece of its text to break one thing at a time.
 * FieldRules.Broken returns messages that name the faults, CallPlaces gives the places of the wave
 * calls, and Repeats tells why two fields count as the same, or returns null.
 */
using Thornwick.Scenes.Fields;

namespace Thornwick.Tests.Scenes;

public sealed class FieldTests
{
    /// <summary>
    /// Roads and plots are numbered from 1 in the order listed, so plot 6 is 1400 650. The tests
    /// replace exact pieces of this text, and Replace changes nothing when a piece is not found, so
    /// an edit here must keep those pieces or change them there too.
    /// </summary>
    const string Plain = """
        land: meadow
        roads:
          - 1680 300, 900 300, 600 500, 265 540
          - 1680 560, 265 560
          - 1680 740, 700 740, 450 600, 265 580
        plots: 1000 390, 1200 390, 1400 390, 1000 650, 1200 650, 1400 650, 800 650, 1000 215, 1200 215
        hero: 420 700
        animals:
          - Mole 500 250
          - Sheep 500 300, 600 300
        """;

    [Fact]
    public void A_curve_runs_through_its_controls_in_even_steps()
    {
        Vector2[] controls = [new(1680, 200), new(900, 200), new(860, 260), new(900, 500), new(265, 560)];
        var curve = Curve.Through(controls);

        Assert.Equal((controls[0], controls[^1]), (curve.Points[0], curve.Points[^1]));
        Assert.All(controls, control => Assert.InRange(curve.DistanceTo(control), 0, 1));
        // Zip pairs each point with the next one, so this measures the spacing along the whole
        // curve, which is about 12.
        Assert.All(curve.Points.Zip(curve.Points.Skip(1), Vector2.Distance), step => Assert.InRange(step, 11.5f, 12.5f));
    }

    /// <summary>
    /// Each row changes one piece of Plain and gives part of the message expected. For plot 6,
    /// moving it to 1400 590 leaves it 30 below road 2, which runs level at 560; moving it to 1290
    /// 650 brings it within 90 of plot 5.
    /// </summary>
    [Theory]
    [InlineData("1680 560,", "1590 560,", "road 2 does not start off")]
    [InlineData("450 600, 265 580", "290 700, 265 580", "road 3 does not arrive from the right")]
    [InlineData("1680 740,", "1680 795,", "road 3 strays under the interface")]
    [InlineData("700 740, 450 600", "700 640, 450 600", "too far from the summon point")]
    [InlineData("1400 650", "1400 590", "plot 6 is 30 from the nearest road")]
    [InlineData("1400 650", "1290 650", "plot 6 crowds")]
    [InlineData("800 650", "800 740", "plot 7 is out of bounds")]
    [InlineData("1000 650, 1200 650,", "1200 470, 1000 470,", "fewer than two plots reach")]
    [InlineData("hero: 420 700", "hero: 800 650", "the hero")]
    public void The_rules_name_what_a_change_broke(string before, string after, string fault)
    {
        // The plain table must be free of the fault first, which proves that the change caused it.
        Assert.DoesNotContain(Faults(Plain), found => found.Contains(fault));
        Assert.Contains(Faults(Plain.Replace(before, after)), found => found.Contains(fault));

        static IEnumerable<string> Faults(string table) => FieldRules.Broken(Field.Parse(table));
    }

    [Fact]
    public void A_wave_call_stands_clear_of_the_wave_sign_and_of_a_tower_at_its_highest()
    {
        // The top road comes in from above, under the sign at the top right, whose bottom is 122 down; the caption rises 76 above the call.
        var underSign = FieldRules.CallPlaces(Field.Parse(Plain.Replace("1680 300, 900 300", "1250 -80, 1200 200, 900 300")))[0];
        Assert.InRange(underSign.X, 1000, 1400);
        // Y grows downwards, so the caption's top is at Y - 76 and the call itself must stand at
        // 198 or lower on the screen.
        Assert.True(underSign.Y - 76 >= 122, $"the caption of a call at {underSign} reaches under the sign");

        // A plot below the head of the top road: a tower raised to its top there is about 90 wide and rises 165 above the middle of its plot,
        // and the call's ring may come no nearer to it than 40.
        var call = FieldRules.CallPlaces(Field.Parse(Plain.Replace("1400 390", "1500 420")))[0];
        // The tower's box spans 45 to either side of 1500 and from 420 up to 420 - 165 = 255.
        // Clamping the call to that box gives the nearest point of the tower, or the call itself
        // if it lies inside, which makes the distance zero.
        var tower = Vector2.Clamp(call, new Vector2(1455, 255), new Vector2(1545, 420));
        Assert.True(Vector2.Distance(call, tower) >= 40, $"a call at {call} hides the tower on 1500 420");
    }

    [Fact]
    public void A_layout_nudged_a_little_is_the_same_layout_and_another_is_not()
    {
        var field = Field.Parse(Plain);
        // Four control points move by at most 27, from 900 300 to 880 318, and the plots stay put.
        var nudged = Field.Parse(Plain.Replace("900 300, 600 500", "880 318, 590 512").Replace("700 740, 450 600", "716 728, 460 590"));
        // The first and third roads take new ways while the plots stay where they were, so only
        // the plots can give the likeness away.
        var shuffledPlots = Field.Parse(Plain.Replace("1680 300, 900 300, 600 500", "1500 -80, 1450 380, 700 420").Replace("1680 740, 700 740", "1680 690, 1100 770, 700 700"));
        var other = Field.Parse("""
            land: sand
            roads:
              - 1680 200, 1300 200, 1100 420, 800 260, 500 420, 265 540
              - 1680 480, 1300 640, 1000 470, 700 620, 265 560
              - 1680 700, 1400 770, 1100 720, 800 760, 500 690, 265 580
            plots: 1200 300, 950 350, 650 330, 1150 560, 850 560, 560 560, 1300 520, 1000 620, 1250 720
            hero: 420 700
            animals:
              - Mole 500 250
              - Sheep 400 300
            """);

        Assert.StartsWith("its roads run within", FieldRules.Repeats(nudged, field));
        Assert.EndsWith("of its plots stand in the same places", FieldRules.Repeats(shuffledPlots, field));
        // The second comparison runs only when the first returns null, so a null result means that
        // neither order finds a repeat.
        Assert.Null(FieldRules.Repeats(other, field) ?? FieldRules.Repeats(field, other));
    }

    /// <summary>
    /// The tables are written in screen places, so a difference here would make the rules measure
    /// another field than the one shown.
    /// </summary>
    [Fact]
    public void A_field_is_measured_as_the_screen_is() =>
        Assert.Equal((Screen.Width, Screen.Height, Screen.PixelsPerUnit), (Field.Width, Field.Height, Field.PixelsPerUnit));

    /// <summary>
    /// An unknown animal, an unknown key and a point with one coordinate must raise exactly
    /// FormatException, as Assert.Throws does not accept a derived type.
    /// </summary>
    [Theory]
    [InlineData("Mole", "Unicorn")]
    [InlineData("hero:", "heroes:")]
    [InlineData("900 300,", "900,")]
    public void A_mistyped_table_is_refused(string before, string after) =>
        Assert.Throws<FormatException>(() => Field.Parse(Plain.Replace(before, after)));
}
