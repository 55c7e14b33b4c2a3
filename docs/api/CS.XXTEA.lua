---@meta
-- Generated from the bindings; do not edit.

--- The Corrected Block TEA cipher over text, with Base64 for its output. The scripts hold the keys.
---@class CS.XXTEA: CS.System.Object
CS.XXTEA = {}

--- The text that `Encrypt` made with the same key.
---@param source string
---@param key string
---@return string?
function CS.XXTEA.Decrypt(source, key) end

--- The text's UTF-8, enciphered with the key, in Base64.
---@param source string
---@param key string
---@return string
function CS.XXTEA.Encrypt(source, key) end

--- The text that Base64 holds as UTF-8; an error for nil or for text that is not Base64.
---@param text? string
---@return string
function CS.XXTEA.base64Decode(text) end

--- The text's UTF-8 in Base64; an error for nil.
---@param text? string
---@return string
function CS.XXTEA.base64Encode(text) end
