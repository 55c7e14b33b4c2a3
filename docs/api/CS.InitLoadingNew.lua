---@meta
-- Generated from the bindings; do not edit.

---@class CS.InitLoadingNew: CS.Engine.Behaviour
---@field DisableChangeSpineClientTypes CS.UIClientType[]
---@field btnNext CS.Engine.Button
---@field btnPre CS.Engine.Button
---@field desc CS.Engine.Label
---@field list string[]
---@field list_2 string[]
---@field loadingProgress CS.Engine.Slider
---@field logo CS.Engine.SceneObject
---@field maxTime number
---@field nettip CS.UINetTip
---@field percentThreshold number
---@field root CS.Engine.Transform
---@field tip CS.UIDownLoadTip
---@field updatetip CS.UIForceUpdateTip
---@field versionText CS.Engine.Label
CS.InitLoadingNew = {}

---@param index integer
function CS.InitLoadingNew:Load(index) end

function CS.InitLoadingNew:LoadNext() end

function CS.InitLoadingNew:LoadPre() end

---@param data CS.Engine.PointerEvent
function CS.InitLoadingNew:OnDrag(data) end

---@param data CS.Engine.PointerEvent
function CS.InitLoadingNew:OnEndDrag(data) end

function CS.InitLoadingNew:PlayRandom() end

function CS.InitLoadingNew:RefreshByAuditState() end
