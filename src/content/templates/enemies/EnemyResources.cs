/*
 * Registers materials under fixed names; the three plane names share one Livery.Materials, while
 * FadingDigits gets a factory making a new translucent material per call.
 */
namespace Virida.Content;

/// <summary>The materials that the enemies' rules load by name.</summary>
public static class EnemyResources
{
    public static void Install()
    {
        Resources.Register(ResourceNames.Plane1Liveries, Livery.Materials);
        Resources.Register(ResourceNames.Plane2Liveries, Livery.Materials);
        Resources.Register(ResourceNames.Plane3Liveries, Livery.Materials);
        Resources.Register(ResourceNames.FadingDigits, () => new Material(ShaderKind.Translucent));
    }
}
