/*
 * Runs the playtest tool's command line inside the test process and checks its exit code, output
 * and error text. Each test hands a script to Run, which offers it as the input that the argument
 * "-" reads, and gets the three results back as values. The failure cases must end with code 1, an
 * empty output and a message that gives the reason.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Corvana.Tests.Playtest;

public sealed class CommandLineTests
{
    /// <summary>
    /// The unknown class GameManger has to fail at once, since a run that waited out its 1e9
    /// seconds would hang the test.
    /// </summary>
    [Theory]
    [InlineData("jump 3", "no command")]
    [InlineData("wait soon", "not a number of seconds")]
    [InlineData("hold 5,5", "hold TARGET S")]
    [InlineData("expect scene == Sahil1", "scene is \"Loading\"")]
    [InlineData("expect scene is Loading", "is not one of")]
    [InlineData("expect save:Para >= 0", "\"absent\"")]
    [InlineData("until GDPR._this == true within 1", "has no GDPR")]
    [InlineData("until GameManger.Para > 0 within 1e9", "no class")]
    [InlineData("print LoadingStart.nothing", "no member")]
    [InlineData("set GameManager.Crystal 1.5", "Int32")]
    [InlineData("set save:Para double 1", "int, float, bool, text")]
    [InlineData("call GameManager.PayIn", "does not take 0")]
    [InlineData("call SavedState.LoadStatics", "KeyNotFoundException")]
    [InlineData("tap SaveTroubleNotice.GoOn", "hidden")]
    [InlineData("tap GDPR.Agree", "No control")]
    [InlineData("shot picture.png", "--window")]
    [InlineData("include nowhere.play", "no script")]
    public void A_failure_names_its_line_and_its_reason_and_ends_the_run(string line, string reason)
    {
        var (code, output, errors) = Run($"# a comment\n\n{line}\nprint scene", "-");

        Assert.Equal((1, ""), (code, output));
        Assert.Contains($"line 3: {line}", errors);
        Assert.Contains(reason, errors);
    }

    [Theory]
    [InlineData("")]
    [InlineData("--seed")]
    [InlineData("--seed x -")]
    [InlineData("--window 800 -")]
    [InlineData("--fast 1 -")]
    [InlineData("nowhere.play")]
    public void A_bad_command_line_fails_with_a_message(string arguments)
    {
        // Dropping empty entries turns "" into no arguments at all, not into one empty argument.
        var (code, output, errors) = Run("print scene", arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        Assert.Equal((1, ""), (code, output));
        Assert.DoesNotContain("Exception", errors);
    }

    [Fact]
    public void Values_are_read_and_printed_alike_in_every_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // InvariantCulture is read-only, so a clone takes the decimal comma, which must not show
        // in what scripts read or print.
        CultureInfo.CurrentCulture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator = ",";
        try
        {
            // Para prints as 0.30000000000000004 and still passes <= 0.3, so expect allows for
            // rounding. The clock starts at 10:00 +02:00, which is 08:00 UTC; the wait of 1.5
            // seconds and the restart of 3600 make it 09:00:01, with the half second not printed.
            var result = Run("""
                set GameManager.ParaDeposu 0.1
                call GameManager.PayIn 0.2
                print GameManager.Para
                expect GameManager.Para <= 0.3
                set GameManager.telefonResolution.X 2.5
                print GameManager.telefonResolution
                set save:PlayerName text "Ada  \"L\""
                print save:PlayerName
                print LoadingStart[savedosyasiismi=SaveData].Enabled
                print Scene.Roots[Name=SoundManager].Components[2].Loop
                print count:LoadingStart
                set Kaydirak.aktifsira 4
                expect StationKinds.Kaydirak.aktifsira == 4
                wait 1.5
                restart 3600
                print Clock.UtcNow
                """, "--now", "2030-05-01T10:00:00+02:00", "-");

            Assert.Equal((0, "0.30000000000000004\n2.5,0\nAda  \"L\"\ntrue\ntrue\n1\n01.05.2030 09:00:01\n", ""), result);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void The_seed_decides_the_run()
    {
        string Play(string seed) =>
            Run("monkey 20\nprint save:Playerid\nprint opened.Count\nprint Clock.Frame", "--seed", seed, "-").Output;

        // Both runs share one process, so equal output also shows that the first run leaves
        // nothing behind that changes these figures.
        Assert.Equal(Play("5"), Play("5"));
        Assert.NotEqual(Play("5"), Play("6"));
    }

    [Fact]
    public void Stats_without_a_window_leave_drawing_out()
    {
        var figures = JsonNode.Parse(Run("stats 1", "-").Output)!.AsObject();

        // The whole list is compared, in order, so a drawing figure among them would fail the
        // test.
        Assert.Equal(
            ["customers", "step_ms", "step_p99_ms", "alloc_bytes", "save_writes", "save_writer_ms", "page_faults", "resident_mb", "managed_mb"],
            figures.Select(figure => figure.Key));
        var built = JsonNode.Parse(Run("buildstats Languages within 10", "-").Output)!.AsObject();
        Assert.Equal(["scene", "build_ms"], built.Select(figure => figure.Key));
        Assert.Equal("Languages", (string?)built["scene"]);
        var walk = JsonNode.Parse(Run("coldwalk 0.1", "-").Output)!.AsObject();
        Assert.Equal(4000, (int)walk["links"]!);
        Assert.True((double)walk["walk_ms"]! > 0);
    }

    private static (int Code, string Output, string Errors) Run(string script, params string[] arguments)
    {
        using StringWriter output = new() { NewLine = "\n" }, errors = new();
        // The output writer ends lines with "\n" on every system, so expected texts can be
        // compared whole; the errors keep the system's own line ending.
        int code = Corvana.Playtest.Program.Run(arguments, new StringReader(script), output, errors);
        return (code, output.ToString(), errors.ToString());
    }
}
