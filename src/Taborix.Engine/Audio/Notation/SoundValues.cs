using Taborix.Engine.Content;

namespace Taborix.Engine.Audio.Notation;

/// <summary>Readers for the kinds of value that patches, effects and tunes share.</summary>
internal static class SoundValues
{
    extension(ContentNode node)
    {
        public float AsPositive() => node.AsFloat() > 0f ? node.AsFloat() : throw node.Error("must be above 0");

        public float Positive(string key, float fallback) => node.Optional(key)?.AsPositive() ?? fallback;

        /// <summary>Reads a number that is 0 when left out and never less.</summary>
        public float Amount(string key) => node.Float(key, 0f) is >= 0f and var amount
            ? amount
            : throw node[key].Error("must not be negative");

        /// <summary>Hands on the node's text, and gives a slip in its notation the node's file and line.</summary>
        public void Interpret(Action<string> read)
        {
            try
            {
                read(node.AsText());
            }
            catch (FormatException error)
            {
                throw node.Error(error.Message);
            }
        }
    }
}
