---@meta
-- Generated from the bindings; do not edit.

---@class CS.TakePhoto: CS.Engine.Behaviour
---@field image CS.Engine.RawImage
---@field imageFitter CS.Engine.AspectFitter
---@field m_FixedScreenWidth number
CS.TakePhoto = {}

function CS.TakePhoto:ChangeCamera() end

---@param callback? fun(obj: boolean)
function CS.TakePhoto:GetPhoto(callback) end

---@param callback? fun(arg1: CS.Engine.ImageTexture, arg2: string)
---@return userdata
function CS.TakePhoto:GetSharePhoto(callback) end

---@param camArr table
---@param height integer
---@param width integer
---@param isV boolean
---@param callback? fun(arg1: CS.Engine.ImageTexture, arg2: string)
function CS.TakePhoto:SharePhoto(camArr, height, width, isV, callback) end

---@param callback? fun(obj: boolean)
function CS.TakePhoto:StartCamera(callback) end

function CS.TakePhoto:StopCamera() end
