---@meta
-- Generated from the bindings; do not edit.

--- The Corrected Block TEA cipher over text, with Base64 for its output. The scripts hold the keys.
---@class CS.XXTEA: CS.System.Object
CS.XXTEA = {}

---@param source string
---@param key string
---@return string
function CS.XXTEA.Decrypt(source, key) end

---@param source string
---@param key string
---@return string
function CS.XXTEA.Encrypt(source, key) end

---@param text? string
---@return string
function CS.XXTEA.base64Decode(text) end

---@param text? string
---@return string
function CS.XXTEA.base64Encode(text) end
