using System.Diagnostics.CodeAnalysis;

namespace Pommo.Engine.UI;

/// <summary>Chainable settings for writing screens as nested expressions. All lengths are units of the canvas, y up.</summary>
public static class Placement
{
    extension(SceneObject target)
    {
        /// <inheritdoc cref="UiRect.Of"/>
        public UiRect UiRect => UiRect.Of(target);

        /// <summary>The offset from the anchor, at first the parent's centre. Without a rectangle, the position.</summary>
        public SceneObject At(float x, float y)
        {
            if (target.Transform is UiRect rect)
            {
                rect.AnchoredPosition = new Vector2(x, y);
            }
            else
            {
                target.Transform.LocalPosition = new Vector3(x, y, target.Transform.LocalPosition.Z);
            }

            return target;
        }

        /// <summary>Hangs the object from a place of its parent, at an offset: <c>At(Anchor.TopLeft, 20, -20)</c>.</summary>
        public SceneObject At(Anchor anchor, float x, float y) => target.Anchor(anchor).At(x, y);

        /// <summary>Puts that place of the object on the same place of its parent.</summary>
        public SceneObject Anchor(Anchor anchor)
        {
            target.UiRect.AnchorMin = target.UiRect.AnchorMax = anchor.ToFraction();
            return target.Pivot(anchor);
        }

        /// <summary>The place of the object that <c>At</c> positions, and that it turns and scales about.</summary>
        public SceneObject Pivot(Anchor pivot)
        {
            target.UiRect.Pivot = pivot.ToFraction();
            return target;
        }

        public SceneObject Size(float side) => target.Size(side, side);

        public SceneObject Size(float width, float height) => target.Width(width).Height(height);

        /// <summary>A fixed width, in place of one that follows the content.</summary>
        public SceneObject Width(float width) => target.Unfitted(Fit.Width).Set(target.UiRect, rect => rect.Width = width);

        /// <summary>A fixed height, in place of one that follows the content.</summary>
        public SceneObject Height(float height) => target.Unfitted(Fit.Height).Set(target.UiRect, rect => rect.Height = height);

        /// <summary>Covers the parent, less the margins.</summary>
        public SceneObject Stretch(Margins margins = default) => target.Stretch(margins.Left, margins.Top, margins.Right, margins.Bottom);

        public SceneObject Stretch(float horizontal, float vertical) => target.Stretch(new Margins(horizontal, vertical));

        public SceneObject Stretch(float left, float top, float right, float bottom) => target.StretchX(left, right).StretchY(top, bottom);

        /// <summary>Spans the parent's width. Call it after <c>Anchor</c> and <c>At</c>, whose vertical part it keeps.</summary>
        public SceneObject StretchX(float left = 0, float right = 0) => target.Unfitted(Fit.Width).Span(Axis.Horizontal, left, right);

        /// <summary>Spans the parent's height. Call it after <c>Anchor</c> and <c>At</c>, whose horizontal part it keeps.</summary>
        public SceneObject StretchY(float top = 0, float bottom = 0) => target.Unfitted(Fit.Height).Span(Axis.Vertical, bottom, top);

        /// <inheritdoc cref="UiRect.IgnoresLayout"/>
        public SceneObject IgnoreLayout() => target.Set(target.UiRect, static rect => rect.IgnoresLayout = true);

        /// <summary>Cuts the children to the object's rectangle.</summary>
        public SceneObject Clip(float cornerRadius = 0) => target.With(new RectClip { CornerRadius = cornerRadius });

        /// <summary>Lets pointers through the object and everything below it.</summary>
        public SceneObject NoHits()
        {
            (target.Get<OpacityGroup>() ?? target.Attach(new OpacityGroup())).CatchesHits = false;
            return target;
        }

        /// <summary>Sets the colour of the object's image or label.</summary>
        public SceneObject Colored(Color color) => target.Set<Graphic>(graphic => graphic.Color = color);

        /// <summary>Aligns the children of the object's layout, or else the text of its label.</summary>
        public SceneObject Align(Anchor alignment) => target.Get<LayoutGroup>() is { } layout
            ? target.Set(layout, group => group.Alignment = alignment)
            : target.Set<Label>(label => label.Alignment = alignment);

        /// <summary>Keeps room around the children of the object's layout.</summary>
        public SceneObject Padding(Margins padding) => target.Set<LayoutGroup>(layout => layout.Padding = padding);

        /// <summary>Wraps the object's label to a width; its height goes on following the text.</summary>
        public SceneObject Wrap(float width) => target.Width(width).Set<Label>(static label => label.Wrap = true);

        /// <summary>Shrinks the object's label until it fits its rectangle.</summary>
        public SceneObject BestFit() => target.Set<Label>(static label => label.BestFit = true);

        /// <summary>Names one of the object's components, to bind a later part of the tree to it: <c>.Ref(out Label title)</c>.</summary>
        public SceneObject Ref<T>([NotNull] out T? component) where T : class
        {
            component = target.Require<T>();
            return target;
        }

        /// <summary>Adjusts one of the object's components: <c>.Set&lt;Image&gt;(image => image.KeepAspect = true)</c>.</summary>
        public SceneObject Set<T>(Action<T> adjust) where T : class => target.Set(target.Require<T>(), adjust);

        private SceneObject Set<T>(T part, Action<T> adjust)
        {
            adjust(part);
            return target;
        }

        private SceneObject Unfitted(Fit sides)
        {
            target.Get<Label>()?.Fit &= ~sides;
            target.Get<LayoutGroup>()?.Fit &= ~sides;
            return target;
        }

        private SceneObject Span(Axis axis, float before, float after)
        {
            var (rect, along) = (target.UiRect, (int)axis);
            rect.AnchorMin = rect.AnchorMin.WithElement(along, 0);
            rect.AnchorMax = rect.AnchorMax.WithElement(along, 1);
            rect.ExtraSize = rect.ExtraSize.WithElement(along, -before - after);
            rect.AnchoredPosition = rect.AnchoredPosition.WithElement(along, float.Lerp(before, -after, rect.Pivot[along]));
            return target;
        }
    }
}
