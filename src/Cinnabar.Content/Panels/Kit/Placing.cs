namespace Cinnabar.Content.Panels;

/// <summary>Places and sizes the objects of a template. Until told otherwise an object is centred in its parent.</summary>
public static class Placing
{
    extension(SceneObject node)
    {
        public SceneObject Sized(float width, float height)
        {
            node.Area.AnchorTo((node.Area.AnchorMin + node.Area.AnchorMax) / 2);
            node.Area.Size = new Vector2(width, height);
            return node;
        }

        /// <summary>Sets the offset from the anchors: for an object that is not pinned, from the parent's centre, y up.</summary>
        public SceneObject Moved(float x, float y)
        {
            node.Area.Offset = new Vector2(x, y);
            return node;
        }

        /// <summary>
        /// Sets one side or corner against the same one of the parent. The distances count inwards from that edge; along an axis
        /// with no edge they count right and up. The pivot stays at the centre, so the object still swells about its middle.
        /// </summary>
        public SceneObject Pin(Align place, float x = 0, float y = 0)
        {
            var at = place.Fraction();
            if (node.Get<SizeFitter>() is not null)
            {
                // Its size is not known yet, so only its pivot can hold it to the edge.
                node.Area.Pivot = at;
            }

            var inwards = new Vector2(at.X == 1 ? -x : x, at.Y == 1 ? -y : y);
            node.Area.AnchorTo(at);
            node.Area.Offset = inwards + (node.Area.Size * (node.Area.Pivot - at));
            return node;
        }

        /// <summary>Like <c>Pin</c> with the pivot on that edge too, so that the object grows away from it.</summary>
        public SceneObject Hang(Align place, float x = 0, float y = 0) => node.Pivoted(place).Pin(place, x, y);

        public SceneObject Pivoted(Align place)
        {
            node.Area.Pivot = place.Fraction();
            return node;
        }

        /// <summary>Covers the parent, less the margins.</summary>
        public SceneObject Fill(float left, float top, float right, float bottom)
        {
            node.Area.Stretch(new Insets(left, top, right, bottom));
            return node;
        }

        public SceneObject Fill(float margin = 0) => node.Fill(margin, margin, margin, margin);

        /// <summary>Spans the parent's width less a margin on each side, at a distance from its top, centre or bottom.</summary>
        public SceneObject Band(Align place, float y, float height, float margin = 0)
        {
            node.Sized(0, height).Pin(place, 0, y);
            var area = node.Area;
            area.AnchorMin = area.AnchorMin with { X = 0 };
            area.AnchorMax = area.AnchorMax with { X = 1 };
            area.ExtraSize = new Vector2(-2 * margin, height);
            return node.Moved(margin * (1 - (2 * area.Pivot.X)), area.Offset.Y);
        }

        public SceneObject Zoomed(float scale)
        {
            node.LocalScale = new Vector3(scale);
            return node;
        }

        /// <summary>Mirrors the object left to right.</summary>
        public SceneObject Flipped()
        {
            node.LocalScale *= new Vector3(-1, 1, 1);
            return node;
        }

        /// <summary>Turns the object anticlockwise.</summary>
        public SceneObject Tilted(float degrees)
        {
            node.LocalEuler = new Vector3(0, 0, degrees);
            return node;
        }

        /// <summary>Sizes the object to its text or to its row's, column's or grid's children.</summary>
        public SceneObject Fitted(bool width = true, bool height = true, float maxWidth = float.MaxValue)
        {
            var fitter = node.GetOrAdd<SizeFitter>();
            (fitter.FitWidth, fitter.FitHeight, fitter.MaxWidth) = (width, height, maxWidth);
            return node;
        }

        /// <summary>In a row or column, takes a share of the room that the others leave.</summary>
        public SceneObject Growing(float share = 1) => node.With(new LayoutHint { Grow = share });

        /// <summary>In a row, column or grid, keeps its own place.</summary>
        public SceneObject Loose() => node.With(new LayoutHint { Ignored = true });

        /// <summary>Makes any object, a card for instance, lay out its children in a line.</summary>
        public SceneObject Stacking(
            Axis axis, float gap, Insets padding = default, Align align = Align.Center, bool stretch = false) =>
            node.With(new StackLayout { Axis = axis, Gap = gap, Padding = padding, Align = align, StretchAcross = stretch });
    }
}
