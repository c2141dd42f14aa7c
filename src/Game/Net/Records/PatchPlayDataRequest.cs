namespace Halvenor.API
{
    /// <summary>A partial update of a stored copy, from one signature to the next.</summary>
    public class DiffPatchRequest
    {
        public string? BeforeSignature { get; set; }

        public string? AfterSignature { get; set; }

        public object? Diff { get; set; }
    }
}

namespace Mirrowtide
{
    /// <summary>A partial update of the player's stored copy; the game sends whole copies instead.</summary>
    public class PatchPlayDataRequest : Halvenor.API.DiffPatchRequest
    {
        public string? Trigger { get; set; }

        public string[]? DeleteMessages { get; set; }
    }
}
