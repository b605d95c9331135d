namespace Cinnabar.Content.Figures;

/// <summary>The colours that figures need besides the common palette.</summary>
internal static class Dyes
{
    public static readonly Color Lacquer = Color.Hex(0x2C2830);
    public static readonly Color Fair = Color.Hex(0xFDE0C2);
    public static readonly Color Tanned = Color.Hex(0xE8B282);
    public static readonly Color Snow = Color.Hex(0xF4F2EE);
}
