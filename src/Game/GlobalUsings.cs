// Shared with every project that is built on the game.
