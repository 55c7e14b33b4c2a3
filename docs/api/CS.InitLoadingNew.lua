---@meta
-- Generated from the bindings; do not edit.

--- The loading page: a progress bar, two lines of text, three dialogs and characters to swipe.
---@class CS.InitLoadingNew: CS.Engine.Behaviour
---@field DisableChangeSpineClientTypes CS.UIClientType[]
---@field btnNext CS.Engine.Button
---@field btnPre CS.Engine.Button
---@field desc CS.Engine.Label
--- The names of the characters' templates.
---@field list string[]
--- Takes the place of `list` once the build is known not to be under audit.
---@field list_2 string[]
---@field loadingProgress CS.Engine.Slider
--- Shown once a character is.
---@field logo CS.Engine.SceneObject
--- The most seconds between a swipe's last move and its release.
---@field maxTime number
---@field nettip CS.UINetTip
--- The least length of a swipe, as a share of the screen's width.
---@field percentThreshold number
--- The parent of the characters.
---@field root CS.Engine.Transform
---@field tip CS.UIDownLoadTip
---@field updatetip CS.UIForceUpdateTip
---@field versionText CS.Engine.Label
CS.InitLoadingNew = {}

---@param index integer
function CS.InitLoadingNew:Load(index) end

function CS.InitLoadingNew:LoadNext() end

function CS.InitLoadingNew:LoadPre() end

--- Called each time the dragging pointer moves.
---@param data CS.Engine.PointerEvent
function CS.InitLoadingNew:OnDrag(data) end

--- Called when the dragging pointer is let go.
---@param data CS.Engine.PointerEvent
function CS.InitLoadingNew:OnEndDrag(data) end

function CS.InitLoadingNew:PlayRandom() end

function CS.InitLoadingNew:RefreshByAuditState() end
