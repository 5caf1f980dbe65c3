namespace Virida.Game;

/// <summary>Growing a fixed-size array: the result is a new one.</summary>
public static class AppendToArray
{
    public static T[] Append_To_Array<T>(this T[] array, T item) => [.. array, item];
}

/// <summary>Shrinking a fixed-size array by value: the result is a new one.</summary>
public static class RemoveFromArray_List
{
    /// <summary>Without the first element equal to the item; a plain copy when there is none.</summary>
    public static T[] Remove_From_Array<T>(this T[] array, T item) =>
        Array.IndexOf(array, item) is var index and >= 0 ? array.RemoveAt_FromArray(index) : [.. array];
}

/// <summary>Shrinking a fixed-size array by index: the result is a new one.</summary>
public static class RemoveIndextInArrayExtension
{
    public static T[] RemoveAt_FromArray<T>(this T[] array, int index) => [.. array[..index], .. array[(index + 1)..]];
}

/// <summary>Cutting an array into chunks, the last of which may be shorter.</summary>
public static class ArraySplitExtension
{
    public static IEnumerable<T[]> Split<T>(this T[] array, int size) => array.Chunk(size);
}
