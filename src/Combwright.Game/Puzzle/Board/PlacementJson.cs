using System.Text.Json.Serialization;

namespace Combwright.Game.Puzzle.Board;

[JsonSerializable(typeof(LevelPrefs))]
partial class PlacementJson : JsonSerializerContext;
