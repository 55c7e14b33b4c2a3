---@meta
-- Generated from the bindings; do not edit.

--- The scripts' HTTP requests and the payment page. Failures reach callbacks and the log.
---@class CS.VantorEngine.HttpTool: CS.Engine.Behaviour
--- The product's name, as the gateway shows it.
---@field account string?
--- The game's number at the gateway.
---@field game_type string
--- Gets the errors that no other callback was waiting for.
---@field httpError fun(obj: string)?
--- The default type of payment, which only scripts read.
---@field mType string
--- What order numbers begin with.
---@field mUid string
--- The amount of the order, as the gateway reads it.
---@field money string
--- Gets the text of the next GET to finish, or nil after an error, and is cleared by that.
---@field netHttpGetContent fun(obj: string?)?
--- As `netHttpGetContent`, for the next form POST.
---@field netPostTableContent fun(obj: string?)?
--- Where the gateway reports a payment; the setting "payNotifyUrl".
---@field notifyUrl string?
--- What the gateway hands back with its report of the order.
---@field param string
--- Where the gateway sends the player afterwards; the setting "payReturnUrl".
---@field returnUrl string?
--- The merchant's id.
---@field smsname string
--- The key that signs orders.
---@field templateCode string?
--- The seconds that a GET or a JSON POST may take.
---@field timeOut integer
--- The gateway's submit page.
---@field url string?
--- The 16 digits of signatures; the setting `httpAlphabet` unless a script has set others.
---@field BASE_SECRET Array<char> static
--- The service, made under "Boot" when there is none yet.
---@field Instance CS.VantorEngine.HttpTool static read-only
CS.VantorEngine.HttpTool = {}

--- Tears the service down and destroys its object; the next `Instance` makes a new one.
function CS.VantorEngine.HttpTool:DestroySelf() end

--- The service's tear-down, which only `DestroySelf` calls.
function CS.VantorEngine.HttpTool:Dispose() end

--- The whole seconds since 1970 in UTC.
---@return integer
function CS.VantorEngine.HttpTool:GetUnixTimestamp() end

--- Sends a GET, whose text goes to `netHttpGetContent`.
---@param url string
function CS.VantorEngine.HttpTool:HttpGet(url) end

--- Posts signed JSON. The callback gets the text (nil after an error) and the request.
---@param url string
---@param jsonData string
---@param callback? fun(arg1: string?, arg2: CS.Engine.WebRequest)
---@return integer
function CS.VantorEngine.HttpTool:HttpPost(url, jsonData, callback) end

--- Posts the pairs as a form, whose answer goes to `netPostTableContent`.
---@param url string
---@param dic Dictionary<string, string>|table<string, string>
function CS.VantorEngine.HttpTool:HttpPost(url, dic) end

--- Opens the page that answers a POST of the table's pairs.
---@param url string
---@param table table
function CS.VantorEngine.HttpTool:HttpPostDicForWebView(url, table) end

--- Posts the table's pairs as a form, whose answer goes to `netPostTableContent`.
---@param url string
---@param table table
function CS.VantorEngine.HttpTool:HttpPostTable(url, table) end

--- Does nothing itself: `X.Instance:Startup()` makes the service at a chosen moment.
function CS.VantorEngine.HttpTool:Startup() end

--- Opens the gateway's page with a signed order.
---@param type string
function CS.VantorEngine.HttpTool:showWebView(type) end

--- Opens the gateway's page with a signed order for Alipay.
function CS.VantorEngine.HttpTool:showWebViewALi() end

--- Opens the gateway's page with a signed order for WeChat Pay.
function CS.VantorEngine.HttpTool:showWebViewWX() end

--- The digest of `str` followed by the encoded `sourceStr`.
---@param str string
---@param sourceStr string
---@return string
function CS.VantorEngine.HttpTool.md5Crypt(str, sourceStr) end
