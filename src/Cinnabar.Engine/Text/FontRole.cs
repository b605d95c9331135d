namespace Cinnabar.Engine.Text;

/// <summary>What a text is for. The host picks the face that suits the role and the language.</summary>
public enum FontRole
{
    Body,
    Bold,
    Title,
}
