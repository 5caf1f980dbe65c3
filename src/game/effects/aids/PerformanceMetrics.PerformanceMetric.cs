/*
 * Turns a counter's reading into display text, looking up ready-made strings before it formats a
 * new one. The constructor fills one table, or two for IntegerWithSkip, where an entry's index is
 * the value measured in that type's step. Read scales the reading to the same step and uses it as
 * the index, so the scaling in both places must change together.
 */
using static System.FormattableString;

namespace Virida.Game;

public sealed partial class PerformanceMetrics
{
    /// <summary>A counter and its likely values, written out beforehand so that measuring allocates nothing.</summary>
    public sealed class PerformanceMetric
    {
        private const int Thousand = 1000;
        private const int Million = Thousand * Thousand;

        /// <summary>Prepared texts in a millisecond.</summary>
        private const double Multiplier = 100;

        private readonly Func<long> profilerRecorder;
        private readonly NumericType type;
        private readonly string prefix;
        private readonly string suffix;
        private readonly string[] cachedStrings;
        private readonly string[] secondaryCachedStrings;

        public PerformanceMetric(Func<long> counter, NumericType type, string prefix, string suffix, int count)
        {
            (profilerRecorder, this.type, this.prefix, this.suffix) = (counter, type, prefix, suffix);
            // IntegerType gets one more entry so that the value count itself is covered. For
            // FloatType a count of 9000 reaches from 0.00 to 89.99.
            cachedStrings = type switch
            {
                NumericType.FloatType => Prepare(count, k => Decimal(k / Multiplier)),
                NumericType.IntegerType => Prepare(count + 1, Whole),
                _ => Prepare(count, k => Whole(k * Thousand)),
            };
            secondaryCachedStrings = type == NumericType.IntegerWithSkip ? Prepare(count, k => Whole(k * Million)) : [];
        }

        public enum NumericType
        {
            IntegerType,

            /// <summary>Nanoseconds, shown as milliseconds.</summary>
            FloatType,

            /// <summary>Shown in whole thousands, or whole millions.</summary>
            IntegerWithSkip,
        }

        public string Read()
        {
            var value = profilerRecorder();
            var milliseconds = value / (double)Million;
            // A FloatType reading of 16,670,000 gives index 1667, the text 16.67. With
            // IntegerWithSkip, 1,500 rounds up to index 2 and shows 2000, while 2,500,000 is cut
            // to index 2 of the second table and shows 2000000.
            var (texts, index) = type switch
            {
                NumericType.FloatType => (cachedStrings, (long)Math.Round(milliseconds * Multiplier)),
                NumericType.IntegerType => (cachedStrings, value),
                _ when value >= Million => (secondaryCachedStrings, value / Million),
                _ => (cachedStrings, (long)Math.Ceiling(value / (double)Thousand)),
            };
            // A negative index or one past the table's end is formatted afresh, which allocates;
            // IntegerWithSkip then shows the unrounded value.
            return index >= 0 && index < texts.Length ? texts[index]
                : type == NumericType.FloatType ? Decimal(milliseconds)
                : Whole(value);
        }

        private static string[] Prepare(int count, Func<long, string> write) =>
            [.. Enumerable.Range(0, count).Select(k => write(k))];

        private string Decimal(double value) => Invariant($"{prefix}{value:0.00}{suffix}");

        private string Whole(long value) => Invariant($"{prefix}{value}{suffix}");
    }
}
