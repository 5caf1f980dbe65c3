/*
 * Adds the term "chapter-", whose trailing hyphen leaves it open for a suffix.
 */
namespace Virida.Game;

public static partial class Terms
{
    public const string ChapterNotice = "chapter-";
}
