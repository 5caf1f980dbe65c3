/*
 * Gives callers one shared spelling for content names; the compiler cannot check a text against
 * the content, so both must change together.
 */
namespace Virida.Game;

/// <summary>The content that the rules load by name.</summary>
public static partial class ResourceNames
{
    public const string Plane1Liveries = "PlanesMaterials/Plane1Mats";
    public const string Plane2Liveries = "PlanesMaterials/Plane2Mats";
    public const string Plane3Liveries = "PlanesMaterials/Plane3Mats";
    public const string Dissolve = "DissolveVaskMat";
    public const string FadingDigits = "DigitsMaterialTrans";
}
