/*
 * Builds the sign as one group whose last member, the WavesTimer, receives the glow, the two wave
 * labels and the next-wave bar. The stage label and the first-wave bar go to fields of the
 * UiManager instead. The out variables are filled while the arguments are evaluated from left to
 * right, so the timer must stay after the parts it refers to.
 */
namespace Thornwick.Scenes;

/// <summary>The hanging sign with the stage and the wave. Its bars show how much of the first wave is to come, and the wait for the next.</summary>
static class WaveSign
{
    public static SceneObject Build(UiManager ui) => Kit.Group(
        "WaveSign",
        Strap(-78),
        Strap(78),
        Kit.Image("Flash", "ui/glow", 380, 220).Set<Image>(glow => glow.Stretches = true).Coloured(Palette.Gold).As(out var flash),
        Kit.Image("Board", "ui/wood", 244, 112).At(0, -12),
        Kit.Image("Paper", "ui/card", 208, 66).Set<Image>(paper => paper.BorderScale = 0.5f).At(0, 2),
        Kit.Icon("swords", 40).At(-77, 3),
        Kit.Ink("StageWord", "", 16, 70, align: Align.End).Says("battle_stage").Coloured(Palette.Rust).At(-3, 19),
        Kit.Ink("Stage", "1", 16, 44, align: Align.Start).Coloured(Palette.Rust).At(59, 19).Its(out ui.waveProgressTxt),
        Kit.Ink("WaveWord", "", 24, 70, align: Align.End).Says("battle_wave").At(-19, -7),
        Kit.Ink("Wave", "0", 24, 26, align: Align.End).At(29, -7).Its(out Label wave),
        Kit.Ink("Of", "/", 24, 14).At(51, -7),
        Kit.Ink("Waves", "0", 24, 30, align: Align.Start).At(75, -7).Its(out Label waves),
        Gauge("FirstWave", "skull", Hue.Red, out ui.waveProgressFill).At(-46, -42),
        Gauge("NextWave", "hourglass", Hue.Gold, out var timeBar).At(58, -42),
        new WavesTimer { timeBar = timeBar, highlightedFX = flash, currentWaveText = wave, maxWaveNumberText = waves }).At(392, 396);

    /// <summary>
    /// The quarter turn stands the 60 by 14 plank upright, from 20 to 80 in height. The board's top
    /// edge is at 44, so the strap's lower end overlaps it and no gap shows.
    /// </summary>
    static SceneObject Strap(float x) => Kit.Image("Strap", "ui/plank", 60, 14).Turned(90).At(x, 50);

    static SceneObject Gauge(string name, string icon, Hue hue, out Image fill)
    {
        var bar = Kit.Bar(name, hue, 82, 17);
        fill = bar[0].Get<Image>();
        return bar.With(Kit.Icon(icon, 22).At(-44, 0));
    }
}
