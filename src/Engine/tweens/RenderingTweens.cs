/*
 * Ties a block's named properties and a sprite's alpha to Tween.To, which reads the start value
 * when the tween first moves and interpolates from there.
 */
using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.Tweens;

/// <summary>Tweens of sprites, and of the named properties of a material or of a renderer's overrides.</summary>
public static class RenderingTweens
{
    extension(PropertyBlock block)
    {
        // The target is the block, not the property, so Tween.KillAll(block) ends the tweens of
        // all its properties together.
        public Tween TweenFloat(ShaderProperty property, float end, float duration) =>
            Tween.To(() => block.GetFloat(property), value => block.SetFloat(property, value), end, duration).WithTarget(block);

        public Tween TweenColor(ShaderProperty property, Color end, float duration) =>
            Tween.To(() => block.GetColor(property), value => block.SetColor(property, value), end, duration).WithTarget(block);
    }

    extension(SpriteRenderer sprite)
    {
        public Tween TweenAlpha(float end, float duration) =>
            Tween.To(() => sprite.Alpha, alpha => sprite.Alpha = alpha, end, duration).WithTarget(sprite);
    }
}
