---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.WebView: CS.Engine.Behaviour
---@field Frame CS.Engine.Rect
---@field HasToolbar boolean
---@field IsFullScreen boolean
---@field IsShown boolean read-only
---@field PageFinished LuaEvent_Action_String read-only
---@field ShouldClose (fun(arg: CS.Engine.WebView): boolean)
CS.Engine.WebView = {}

function CS.Engine.WebView:ClearCache() end

function CS.Engine.WebView:ClearCookies() end

function CS.Engine.WebView:Hide() end

---@param html string
---@param baseUrl string
function CS.Engine.WebView:LoadHtml(html, baseUrl) end

function CS.Engine.WebView:Show() end
