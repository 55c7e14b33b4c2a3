-- The first module to run, before the launcher starts the game.

-- The text defaults that the launcher installs from tmpro.asset.
Config = { LoadTMPNormal = true, LoadTMPCurrency = true, LoadTMPSheet = true }
