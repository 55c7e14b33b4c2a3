---@meta
-- Generated from the bindings; do not edit.

---@class CS.VantorEngine.HttpTool: CS.Engine.Behaviour
---@field account string
---@field game_type string
---@field httpError fun(obj: string)
---@field mType string
---@field mUid string
---@field money string
---@field netHttpGetContent fun(obj: string)
---@field netPostTableContent fun(obj: string)
---@field notifyUrl string
---@field param string
---@field returnUrl string
---@field smsname string
---@field templateCode string
---@field timeOut integer
---@field url string
---@field BASE_SECRET string[] static
---@field Instance CS.VantorEngine.HttpTool static read-only
CS.VantorEngine.HttpTool = {}

function CS.VantorEngine.HttpTool:DestroySelf() end

function CS.VantorEngine.HttpTool:Dispose() end

---@return integer
function CS.VantorEngine.HttpTool:GetUnixTimestamp() end

---@param url string
function CS.VantorEngine.HttpTool:HttpGet(url) end

---@param url string
---@param jsonData string
---@param callback? fun(arg1: string, arg2: CS.Engine.WebRequest)
---@return integer
function CS.VantorEngine.HttpTool:HttpPost(url, jsonData, callback) end

---@param url string
---@param dic table<string, string>
function CS.VantorEngine.HttpTool:HttpPost(url, dic) end

---@param url string
---@param table table
function CS.VantorEngine.HttpTool:HttpPostDicForWebView(url, table) end

---@param url string
---@param table table
function CS.VantorEngine.HttpTool:HttpPostTable(url, table) end

function CS.VantorEngine.HttpTool:Startup() end

---@param type string
function CS.VantorEngine.HttpTool:showWebView(type) end

function CS.VantorEngine.HttpTool:showWebViewALi() end

function CS.VantorEngine.HttpTool:showWebViewWX() end

---@param str string
---@param sourceStr string
---@return string
function CS.VantorEngine.HttpTool.md5Crypt(str, sourceStr) end
