/*
 * Builds the touch effect in two parts. Pool makes the overlay canvas with its InputManagerEffect
 * and the camera that this uses, and Ripple makes one animated ring with sparks, whose animation
 * state bears the name that InputManagerEffect declares.
 */
using Pommo.Effect;

namespace Pommo.Scenes.Common;

/// <summary>The ripple under a finger, over every screen.</summary>
internal static class TapEffectTemplate
{
    private const int Order = CanvasOrder.Notices + 1;
    private const float Length = 0.32f;
    private const int SparkCount = 4;

    /// <summary>The pool of ripples. Its camera draws nothing: it maps touches onto the overlay, whose world units are pixels.</summary>
    public static SceneObject Pool()
    {
        // Half the screen's height, seen from the screen's centre, makes one world unit one pixel:
        // at a height of 1000 the view runs from 500 - 500 = 0 to 500 + 500 = 1000.
        var eye = new SceneObject("Eye").With(new Camera { Enabled = false, HalfHeight = Screen.Size.Y / 2 }, out var camera);
        eye.Transform.LocalPosition = new Vector3(Screen.Size / 2, 0);
        var overlay = Ui.Canvas("Ripples", Order).Set<Canvas>(static canvas => canvas.CatchesHits = false);
        return new SceneObject("TapEffects", eye, overlay.With(new InputManagerEffect { _targetCamera = camera }));
    }

    public static SceneObject Ripple()
    {
        var ring = Pictures.Of("Particle/Ring", 104);
        var ripple = new SceneObject("TapEffect", ring);
        var clip = new Clip().Scale(ring, Curve.Eased(0.25f, 1, Length, Ease.OutCubic)).Fade(ring, (0, 0.9f), (Length, 0));
        for (var i = 0; i < SparkCount; i++)
        {
            var spark = Pictures.Of("Particle/Spark", 26, Palette.Gold);
            // The half step puts the four rays at 45, 135, 225 and 315 degrees. The turn is on the
            // parent, so the spark's MoveY runs outward along its own ray.
            ripple.Add(new SceneObject("Ray", spark).Turned((i + 0.5f) * 360 / SparkCount));
            clip.MoveY(spark, Curve.Eased(14, 56, Length, Ease.OutCubic)).Fade(spark, (0, 1), (Length / 2, 1), (Length, 0));
        }

        return ripple.With(new Animator(new AnimationGraph().State(InputManagerEffect.STATE, clip)));
    }
}
