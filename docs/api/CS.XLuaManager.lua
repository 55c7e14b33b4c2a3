---@meta
-- Generated from the bindings; do not edit.

--- Owns the one Lua state: builds it from the script archives, starts the game's modules, and passes frames, scene
--- loads, focus and quit on to them.
---@class CS.XLuaManager: CS.Engine.Behaviour
--- Always nil: the scripts come from archives, not from a bundle.
---@field AssetbundleName string? read-only
--- Whether `StartGame` has run in the current state.
---@field HasGameStart boolean read-only
--- The service, made under "Boot" when there is none yet.
---@field Instance CS.XLuaManager static read-only
--- The open archives. The first that has a module wins.
---@field gameluaList List<userdata> static
CS.XLuaManager = {}

--- Tears the service down and destroys its object; the next `Instance` makes a new one.
function CS.XLuaManager:DestroySelf() end

--- Closes the state. A script that calls this runs on to its end before the state is freed.
function CS.XLuaManager:Dispose() end

--- Runs a module's file afresh, for a table of its own.
---@param luaPath string
---@return table?
function CS.XLuaManager:DoFile(luaPath) end

--- The function at a dotted path such as `UI.Shop.Open`, or nil.
---@param funcName string
---@return function?
function CS.XLuaManager:GetGlobalFunction(funcName) end

--- The function `funcName` of the global table `luaName`, or nil.
---@param luaName string
---@param funcName string
---@return function?
function CS.XLuaManager:GetGlobalFunction(luaName, funcName) end

--- The state, or nil while there is none.
---@return CS.LuaState?
function CS.XLuaManager:GetLuaEnv() end

--- Publishes `Macro` and loads `Common.Main`.
function CS.XLuaManager:OnInit() end

--- Forgets a loaded module and requires it again; an error is logged.
---@param scriptName string
function CS.XLuaManager:ReloadScript(scriptName) end

--- A module's one table. An error is logged and gives nil.
---@param luaPath string
---@return table?
function CS.XLuaManager:Require(luaPath) end

--- Starts again with a new state and no timers, up to but not including `StartGame`.
function CS.XLuaManager:Restart() end

--- Runs a piece of text typed at the debug console, as `SafeDoString` does.
---@param code string
function CS.XLuaManager:RunGMCode(code) end

--- Runs a piece of text, and logs its error instead of raising it.
---@param scriptContent string
function CS.XLuaManager:SafeDoString(scriptContent) end

--- Names the client whose packets and events are delivered each frame, after the timers.
---@param net? CS.TcpNetwork
function CS.XLuaManager:SetNetWork(net) end

--- Loads `GameMain` and calls `GameMain.Start()`. A `GameMain` that fails to load is not started, nor told of scene
--- loads, focus or quit, which would only add errors about what is missing.
function CS.XLuaManager:StartGame() end

--- Loads the hotfix module and calls its `Start`; with `restart`, stops it and reloads it first.
---@param restart? boolean
function CS.XLuaManager:StartHotfix(restart) end

--- Does nothing itself: `X.Instance:Startup()` makes the service at a chosen moment.
function CS.XLuaManager:Startup() end

--- Calls the hotfix module's `Stop`.
function CS.XLuaManager:StopHotfix() end

--- A module's source, or nil. Turns `filepath` from its name into its path.
---@param filepath string
---@return string?
---@return string
function CS.XLuaManager.CustomLoader(filepath) end

--- Scrambles or restores bytes in place, and returns them: a script's string cannot change.
---@param data string
---@return string
function CS.XLuaManager.Decrypt(data) end

--- The kind of client that scripts find in `Macro.clientType`, always 4.
---@return integer
function CS.XLuaManager.GetClientType() end
