---@meta
-- Generated from the bindings; do not edit.

--- The loading page: a progress bar, two lines of text, three dialogs and characters to swipe.
---@class CS.InitLoadingNew: CS.Engine.Behaviour
--- The kinds of client on which a swipe does not change the character.
---@field DisableChangeSpineClientTypes List<CS.UIClientType>
--- The button that shows the next character.
---@field btnNext CS.Engine.Button?
--- The button that shows the character before.
---@field btnPre CS.Engine.Button?
--- The line that says what start-up is doing.
---@field desc CS.Engine.Label?
--- The names of the characters' templates.
---@field list List<string>
--- Takes the place of `list` once the build is known not to be under audit.
---@field list_2 List<string>
--- The bar that shows how far start-up is.
---@field loadingProgress CS.Engine.Slider?
--- Shown once a character is.
---@field logo CS.Engine.SceneObject?
--- The most seconds between a swipe's last move and its release.
---@field maxTime number
--- The dialog that reports a network problem.
---@field nettip CS.UINetTip?
--- The least length of a swipe, as a share of the screen's width.
---@field percentThreshold number
--- The parent of the characters.
---@field root CS.Engine.Transform?
--- The dialog that asks whether to download.
---@field tip CS.UIDownLoadTip?
--- The dialog that says a new package must be installed.
---@field updatetip CS.UIForceUpdateTip?
--- The line that shows the versions.
---@field versionText CS.Engine.Label?
CS.InitLoadingNew = {}

--- Shows the character at a place in `list`, loading it the first time; a place outside the list does nothing.
---@param index integer
function CS.InitLoadingNew:Load(index) end

--- Shows the next character, going round to the first from the last.
function CS.InitLoadingNew:LoadNext() end

--- Shows the character before, going round to the last from the first.
function CS.InitLoadingNew:LoadPre() end

--- Called each time the dragging pointer moves.
---@param data CS.Engine.PointerEvent
function CS.InitLoadingNew:OnDrag(data) end

--- Called when the dragging pointer is let go.
---@param data CS.Engine.PointerEvent
function CS.InitLoadingNew:OnEndDrag(data) end

--- Plays one of the shown character's actions, chosen at random, unless one is playing.
function CS.InitLoadingNew:PlayRandom() end

--- Outside an audit, takes `list_2` in place of `list` and shows its first character.
function CS.InitLoadingNew:RefreshByAuditState() end
