---@meta
-- Generated from the bindings; do not edit.

--- Drives the notice dialog, with one to three buttons, that the scripts have made from a template.
---@class CS.UINoticeTip: CS.Engine.Behaviour
--- Whether a notice is on the screen.
---@field IsShowing boolean read-only
--- The dialog. One that lacks a part is refused, with an error that names the part.
---@field UIGameObject CS.Engine.SceneObject?
--- Whether the dialog is there and its notice has been answered.
---@field isDone boolean read-only
--- Always 0.
---@field progress number read-only
--- The service, made under "Boot" when there is none yet.
---@field Instance CS.UINoticeTip static read-only
--- Which of the shown buttons was pressed, from 0; -1 while a notice waits for its answer.
---@field LastClickIndex integer static read-only
CS.UINoticeTip = {}

--- Tears the service down and destroys its object; the next `Instance` makes a new one.
function CS.UINoticeTip:DestroySelf() end

--- The service's tear-down, which only `DestroySelf` calls.
function CS.UINoticeTip:Dispose() end

--- Takes the dialog off the screen, and leaves an open notice unanswered.
function CS.UINoticeTip:HideTip() end

--- Shows a notice with the middle button alone, whose press calls `callback`.
---@param title? string
---@param content? string
---@param btnText? string
---@param callback? fun()
function CS.UINoticeTip:ShowOneButtonTip(title, content, btnText, callback) end

--- Shows a notice with all three buttons, each calling its callback.
---@param title? string
---@param content? string
---@param btnText1? string
---@param btnText2? string
---@param btnText3? string
---@param callback1? fun()
---@param callback2? fun()
---@param callback3? fun()
function CS.UINoticeTip:ShowThreeButtonTip(title, content, btnText1, btnText2, btnText3, callback1, callback2, callback3) end

--- Shows a notice with the left and right buttons, each calling its callback.
---@param title? string
---@param content? string
---@param btnText1? string
---@param btnText2? string
---@param callback1? fun()
---@param callback2? fun()
function CS.UINoticeTip:ShowTwoButtonTip(title, content, btnText1, btnText2, callback1, callback2) end

--- Does nothing itself: `X.Instance:Startup()` makes the service at a chosen moment.
function CS.UINoticeTip:Startup() end

--- A routine step that ends when a button of the notice has been pressed.
---@return userdata
function CS.UINoticeTip:WaitForResponse() end
