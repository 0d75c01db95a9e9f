/*
 * Builds the background effect named by each entry of the theme configuration and checks that it
 * keeps particles alive and has its sprites.
 */
using Newtonsoft.Json.Linq;

namespace Tikklo.Game.Tests;

public sealed class AmbientEffectsTests
{
    [Fact]
    public void Every_theme_has_an_effect_that_keeps_a_few_particles_in_the_air()
    {
        using var host = new HeadlessHost();
        Templates.RegisterAll(typeof(Palette).Assembly);

        Assert.All(JArray.Parse(Resources.LoadText("Configs/Data/ThemeConfig")!), theme =>
        {
            var effect = Templates.Instantiate($"Effects/BG/{theme["BgVFXName"]}")!;
            var emitters = effect.Children.Select(child => child.Get<ParticleEmitter>()!).ToList();
            // Twenty seconds pass first, so the count reflects a running effect and not its
            // opening moments.
            host.Run(20);

            Assert.InRange(emitters.Sum(emitter => emitter.Count), 3, 50);
            Assert.All(emitters, emitter => Assert.NotNull(Resources.LoadSprite(emitter.Style.Sprite)));
        });
    }
}
