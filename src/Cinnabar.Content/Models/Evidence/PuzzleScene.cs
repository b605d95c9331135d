namespace Cinnabar.Content.Models;

/// <summary>The puzzles, under a camera that looks straight down: outlines above, and pieces in two rows below.</summary>
internal static class PuzzleScene
{
    /// <summary>World units to one unit of a <see cref="Shard"/>, in which the layout below is measured too.</summary>
    private const float Unit = 0.1f;

    private const float CameraHeight = 10;
    private const float DeskHeight = -1.5f;
    private const float ViewHeight = 128;
    private const float PictureY = 13.4f;
    private const float TrayY = -31.7f;
    private const float RowWidth = 66;
    private const float RowHeight = 19;
    private const float LeastGap = 2;

    /// <summary>The scale at which a picture just fills the sheet of paper.</summary>
    private const float LargestScale = 0.96f;

    /// <summary>Well away from the city, whose doors would feel the pieces.</summary>
    private const float SceneX = 600;

    /// <summary>What the camera draws into, and the panel shows.</summary>
    public static RenderTarget Picture { get; } = new((int)MiniGamePanel.ViewSize.X, (int)MiniGamePanel.ViewSize.Y);

    [Asset("Prefab/PinTu")]
    private static SceneObject Build()
    {
        var scene = new SceneObject("PinTu").Placed((SceneX, CameraHeight, 0));
        scene.LocalEuler = new Vector3(90, 0, 0);
        scene.Add(new Camera { Size = ViewHeight * Unit / 2, Far = 100, Sees = Layer.Puzzle, Target = Picture });
        foreach (var (name, shards) in PuzzlePictures.All)
        {
            var puzzle = scene.AddChild(name, Vector3.UnitZ * (CameraHeight - DeskHeight));
            puzzle.LocalEuler = new Vector3(-90, 0, 0);
            LayOut(puzzle, shards);
            puzzle.SetActive(false);
        }

        scene.SetAllLayer(Layer.Puzzle);
        return scene;
    }

    private static void LayOut(SceneObject puzzle, Shard[] shards)
    {
        List<Shard>[] rows = [[], []];
        foreach (var shard in shards.OrderByDescending(shard => shard.Size.X))
        {
            var row = rows.MinBy(Width)!;
            row.Insert(row == rows[0] ? row.Count : row.Count / 2, shard);
        }

        // A picture shrinks until its pieces fit the tray.
        var scale = rows.Select(row => (RowWidth - (LeastGap * (row.Count + 1))) / Width(row))
            .Append((RowHeight - 1) / shards.Max(shard => shard.Size.Y)).Append(LargestScale).Min();
        foreach (var row in rows)
        {
            var gap = (RowWidth - (Width(row) * scale)) / (row.Count + 1);
            var place = new Vector2(gap - (RowWidth / 2), TrayY + (row == rows[0] ? RowHeight : -RowHeight) / 2);
            foreach (var shard in row)
            {
                var (index, half) = (Array.IndexOf(shards, shard), Vector2.UnitX * (shard.Size.X * scale / 2));
                Put(puzzle, Piece(shard, index), place + half, scale);
                Put(puzzle, Outline(shard, index), (shard.Centre * scale) + new Vector2(0, PictureY), scale);
                place += (2 * half) + new Vector2(gap, 0);
            }
        }

        static float Width(List<Shard> row) => row.Sum(shard => shard.Size.X);
    }

    private static void Put(SceneObject puzzle, SceneObject part, Vector2 place, float scale) =>
        puzzle.AddChild(part.Placed((place.X * Unit, 0, place.Y * Unit))).LocalScale = new Vector3(scale * Unit);

    private static SceneObject Piece(Shard shard, int index)
    {
        var piece = Flat($"{PuzzleGameDragCom.NamePrefix}e{index}", shard.Draw);
        piece.Add(new PuzzleGameDragCom { index = index });
        piece.Add(new BoxCollider { Size = new Vector3(shard.Size.X, 2, shard.Size.Y), IsTrigger = true });
        return piece;
    }

    // A post in the middle of the outline, tall enough to meet a piece that is carried over it.
    private static SceneObject Outline(Shard shard, int index)
    {
        var outline = Flat($"Outline{index}", shard.DrawOutline);
        outline.Add(new PuzzleGameTriggerCom { index = index });
        outline.Add(new BoxCollider { Size = new Vector3(2, 20, 2), IsTrigger = true });
        return outline;
    }

    private static SceneObject Flat(string name, Action<MeshBuilder> draw) => Model.Movable(name, m =>
    {
        m.GroundShade = 0;
        draw(m);
    });
}
