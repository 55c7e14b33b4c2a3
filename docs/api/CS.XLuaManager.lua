---@meta
-- Generated from the bindings; do not edit.

---@class CS.XLuaManager: CS.Engine.Behaviour
---@field AssetbundleName string read-only
---@field HasGameStart boolean read-only
---@field Instance CS.XLuaManager static read-only
---@field gameluaList userdata[] static
CS.XLuaManager = {}

function CS.XLuaManager:DestroySelf() end

function CS.XLuaManager:Dispose() end

---@param luaPath string
---@return table
function CS.XLuaManager:DoFile(luaPath) end

---@param funcName string
---@return function
function CS.XLuaManager:GetGlobalFunction(funcName) end

---@param luaName string
---@param funcName string
---@return function
function CS.XLuaManager:GetGlobalFunction(luaName, funcName) end

---@return CS.LuaState
function CS.XLuaManager:GetLuaEnv() end

function CS.XLuaManager:OnInit() end

---@param scriptName string
function CS.XLuaManager:ReloadScript(scriptName) end

---@param luaPath string
---@return table
function CS.XLuaManager:Require(luaPath) end

function CS.XLuaManager:Restart() end

---@param code string
function CS.XLuaManager:RunGMCode(code) end

---@param scriptContent string
function CS.XLuaManager:SafeDoString(scriptContent) end

---@param net? CS.TcpNetwork
function CS.XLuaManager:SetNetWork(net) end

function CS.XLuaManager:StartGame() end

---@param restart? boolean
function CS.XLuaManager:StartHotfix(restart) end

function CS.XLuaManager:Startup() end

function CS.XLuaManager:StopHotfix() end

---@param filepath string
---@return string
---@return string
function CS.XLuaManager.CustomLoader(filepath) end

---@param data string
---@return string
function CS.XLuaManager.Decrypt(data) end

---@return integer
function CS.XLuaManager.GetClientType() end
