---@meta
-- Generated from the bindings; do not edit.

--- Shows the device's camera in a widget that covers the screen, and saves pictures of the game.
---@class CS.TakePhoto: CS.Engine.Behaviour
--- The widget that shows the camera's picture.
---@field image CS.Engine.RawImage?
--- The fitter of the picture's shape, which a preview turns off to size the picture itself.
---@field imageFitter CS.Engine.AspectFitter?
--- The screen's width in the widget's units, by which the picture is sized to cover the screen.
---@field m_FixedScreenWidth number
CS.TakePhoto = {}

--- Switches between the back and the front camera.
function CS.TakePhoto:ChangeCamera() end

--- Saves the screen to the gallery.
---@param callback? fun(obj: boolean)
function CS.TakePhoto:GetPhoto(callback) end

--- A routine, for the caller to run, that saves the screen to the data folder.
---@param callback? fun(arg1: CS.Engine.ImageTexture, arg2: string)
---@return userdata
function CS.TakePhoto:GetSharePhoto(callback) end

--- Draws some cameras into one picture and saves it to the data folder.
---@param camArr table
---@param height integer
---@param width integer
---@param isV boolean
---@param callback? fun(arg1: CS.Engine.ImageTexture, arg2: string)
function CS.TakePhoto:SharePhoto(camArr, height, width, isV, callback) end

--- Opens the device's camera and shows its picture in `image`.
---@param callback? fun(obj: boolean)
function CS.TakePhoto:StartCamera(callback) end

--- Closes the camera and hides its picture.
function CS.TakePhoto:StopCamera() end
