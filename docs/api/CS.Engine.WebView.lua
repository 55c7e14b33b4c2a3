---@meta
-- Generated from the bindings; do not edit.

--- A web page above the game, drawn by a child process with a profile that is never stored. Where that process cannot
--- run, the page opens in the system's browser instead.
---@class CS.Engine.WebView: CS.Engine.Behaviour
--- The part of the screen that the view covers, unless it covers all of it.
---@field Frame CS.Engine.Rect
--- Whether the page has a bar above it with buttons to go back, go forward and close.
---@field HasToolbar boolean
--- Whether the view covers the whole screen rather than `Frame`.
---@field IsFullScreen boolean
--- Whether the view is on the screen.
---@field IsShown boolean read-only
--- Raised with the address of each page that has finished loading.
---@field PageFinished LuaEvent_Action_String read-only
--- Asked when the user or the page wants to close. Unless it says no, the view is destroyed.
---@field ShouldClose (fun(arg: CS.Engine.WebView): boolean)?
CS.Engine.WebView = {}

--- Takes effect before whatever is loaded next.
function CS.Engine.WebView:ClearCache() end

--- Takes effect before whatever is loaded next.
function CS.Engine.WebView:ClearCookies() end

--- Takes the view off the screen, keeping its page.
function CS.Engine.WebView:Hide() end

--- Shows a page made of the text `html`.
---@param html string
---@param baseUrl string
function CS.Engine.WebView:LoadHtml(html, baseUrl) end

--- Puts the view on the screen.
function CS.Engine.WebView:Show() end
