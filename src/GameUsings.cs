// The game's live namespaces. Legacy ones are left out on purpose: whoever needs them says so.
global using Combwright.Game.Puzzle.Board;
global using Combwright.Game.Puzzle.Scenes;
global using Combwright.Game.Services.Social;
global using Combwright.Game.Puzzle.Editor;
