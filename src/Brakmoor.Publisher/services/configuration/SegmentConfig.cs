namespace Brakmoor.Publisher;

/// <summary>The groups into which the ad mediation sorts its users.</summary>
public sealed class SegmentConfig
{
    public List<Segment> segments = [];

    public sealed class Segment
    {
        public string name = "";
        public int segment_id;
        public List<Category> categories = [];
    }

    public sealed class Category
    {
        public string name = "";
        public int category_id;

        /// <summary>For <see cref="ExpressionParser"/>.</summary>
        public string condition = "";
    }
}
