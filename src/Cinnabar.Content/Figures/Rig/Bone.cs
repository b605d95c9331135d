namespace Cinnabar.Content.Figures;

/// <summary>The joints of a person. Each limb is three in a row, from the body outwards.</summary>
internal enum Bone
{
    Hips,
    Skirt,
    Torso,
    Head,
    Eyes,
    Mouth,
    LeftBrow,
    RightBrow,
    LeftArm,
    LeftForearm,
    LeftHand,
    RightArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
}
