---@meta
-- Generated from the bindings; do not edit.

---@class CS.UILocalize: CS.Engine.Behaviour
---@field LocalizeKey string
---@field TMP_Text CS.Engine.RichLabel
---@field UGUI_Text CS.Engine.Text
---@field OnGetLocalizeText (fun(arg: string): string) static
---@field OnReLocalize CS.Engine.Signal static read-only
CS.UILocalize = {}

function CS.UILocalize:Localize() end

---@param key? string
function CS.UILocalize:SetLocalize(key) end

function CS.UILocalize:UILocalize_On() end
