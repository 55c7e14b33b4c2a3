-- A TCP connection, the maintenance notice and the payment page, against the stand-ins that ./run.sh starts.
local Audio = require "Common.Audio"

local Engine = CS.Engine

local GOOD, WAITING, BAD = Engine.Color(0.42, 0.94, 0.85), Engine.Color(1, 0.82, 0.48), Engine.Color(1, 0.6, 0.54)
local ABSENT = "A plain ./run.sh starts one along with the sample."
local ECHO_CODE, PACKET_LIMIT, LOG_LINES = 1, 1024, 8
local NOTICE_PATIENCE = 6
local PRICE = "4.99"

-- The gateway's pages that end an order.
local OUTCOMES = {
  refused = { BAD, "Order refused", "The gateway saw that the order was not signed with the game's key." },
  paid = { GOOD, "Paid", "The gateway took your pretend money. Thank you!" },
}

local Network = require("Common.Page").define()

local function showState(panel, color, words)
  panel.Transform:Find("Lamp"):GetComponent(typeof(Engine.Text)).Color = color
  panel.Transform:Find("State"):GetComponent(typeof(Engine.Text)).Text = words
end

function Network:open()
  self:openEcho()
  self:openPayment()
  self.m_Fetch_Button.OnClick:AddListener(function() self:fetchNotice() end)
  self:fetchNotice()
end

function Network:update(seconds)
  self.wasEditing = self.m_Message_InputField.IsEditing
  if self.noticeWait then self:awaitNotice(seconds) end
  if self.gateway and not self.gateway.IsAlive then self:closeGateway() end
end

function Network:escape() return self:closeGateway() or self.wasEditing end

function Network:close() self:closeGateway() end

function Network:openEcho()
  self.lines = {}
  local host, port = (os.getenv("LORVANE_ECHO_ADDRESS") or ""):match("^(.+):(%d+)$")
  if not host then
    showState(self.m_Echo_Image, BAD, "Not running")
    self:log("#B9AEE6", "There is no echo server. " .. ABSENT)
    self.m_Send_Button.IsInteractable, self.m_Message_InputField.IsInteractable = false, false
    return
  end

  local client = CS.TcpNetwork(PACKET_LIMIT, PACKET_LIMIT)
  client:SetHostPort(host, tonumber(port))
  client.OnConnect = function()
    showState(self.m_Echo_Image, GOOD, "Connected")
    self:log("#B9AEE6", ("Connected to %s:%s"):format(host, port))
  end
  client.OnClosed = function(_, code)
    showState(self.m_Echo_Image, BAD, "Not connected")
    self:log("#FF9A8A", ("No connection (%d). Send tries again."):format(code))
  end
  client.ReceivePkgHandle = function(_, body)
    local sentAt, start = string.unpack(">d", body)
    self.echoed = body:sub(start)
    self:log("#6CF0D8", ("Echo after %.0f ms:"):format((Engine.Time.Real - sentAt) * 1000), self.echoed)
  end

  CS.XLuaManager.Instance:SetNetWork(client)
  self:onClose(function()
    CS.XLuaManager.Instance:SetNetWork(nil)
    client:Dispose()
  end)
  client:Connect()

  self.m_Send_Button.OnClick:AddListener(function() self:send(client) end)
  self.m_Message_InputField.OnSubmit:AddListener(function() self:send(client) end)
end

--- A packet is a code, the length of the body, and the body: here the time and the words.
function Network:send(client)
  if not client:IsConnect() then client:Connect() end
  if not client:IsConnect() then return end

  local input = self.m_Message_InputField
  local words = input.Text ~= "" and input.Text or input.Placeholder.Text
  client:SendMessage(string.pack(">i4s4", ECHO_CODE, string.pack(">d", Engine.Time.Real) .. words))
  self:log("#FFD27A", "You:", words)
  input.Text = ""
end

function Network:log(color, lead, words)
  -- Typed words must not be read as tags.
  local plain = (words or ""):gsub("<", "‹"):gsub(">", "›")
  table.insert(self.lines, ("<color=%s>%s</color> %s"):format(color, lead, plain))
  if #self.lines > LOG_LINES then table.remove(self.lines, 1) end
  self.m_Log_Text.Text = table.concat(self.lines, "\n")
end

function Network:fetchNotice()
  if not os.getenv("LORVANE_NOTICE_URL") then
    self.m_Fetch_Button.IsInteractable = false
    return self:lackNotice("Not running", "There is no notice service. " .. ABSENT)
  end

  showState(self.m_Notice_Image, WAITING, "Asking…")
  self.m_Words_RichLabel.Text, self.noticeWait = "", 0
  self.m_Notice_Image:GetComponent(typeof(CS.UIServerStopNotice)):GetNotice(1)
end

--- The component has no callback: it fills the label, or stays silent.
function Network:awaitNotice(seconds)
  self.noticeWait = self.noticeWait + seconds
  if self.m_Words_RichLabel.Text ~= "" then
    self.noticeWait = nil
    showState(self.m_Notice_Image, GOOD, "Received")
  elseif self.noticeWait > NOTICE_PATIENCE then
    self:lackNotice("No answer", "The service did not send a notice.")
  end
end

function Network:lackNotice(state, explanation)
  self.noticeWait = nil
  showState(self.m_Notice_Image, BAD, state)
  self.m_Words_RichLabel.Text = ("<style=Muted>%s</style>"):format(explanation)
end

function Network:openPayment()
  self.http = CS.VantorEngine.HttpTool.Instance
  self.m_Product_Text.Text = self.http.account
  self.m_Buy_Button_Text.Text = "Buy for " .. PRICE
  if not self.http.url then
    self.m_Buy_Button.IsInteractable, self.m_Forge_Button.IsInteractable = false, false
    return self:showPayment(BAD, "Not running", "There is no gateway. " .. ABSENT)
  end

  self:showPayment(GOOD, "Ready", "A pretend gateway checks the order's signature. No money moves.")
  self.m_Shade_Button.OnClick:AddListener(function() self:closeGateway() end)
  self.m_Buy_Button.OnClick:AddListener(function() self:order(self.http.templateCode) end)
  self.m_Forge_Button.OnClick:AddListener(function() self:order("a wrong key") end)
end

function Network:showPayment(color, state, explanation)
  showState(self.m_Payment_Image, color, state)
  self.m_Receipt_Text.Text = explanation
end

function Network:order(key)
  local http, ownKey = self.http, self.http.templateCode
  self:closeGateway()
  http.money, http.templateCode = PRICE, key
  http:showWebView(http.mType)
  http.templateCode = ownKey

  self.m_Shade_Button.SceneObject:SetActive(true)
  self:showPayment(WAITING, "Order sent", "The gateway's page opens over the game, or in your browser.")
  self.gateway = http:GetComponent(typeof(Engine.WebView))
  self.gateway.PageFinished:AddListener(function(address)
    self.gatewayPage = address:match("/pay/(%a+)")
    if not OUTCOMES[self.gatewayPage] then return end

    self:closeGateway()
    self:showPayment(table.unpack(OUTCOMES[self.gatewayPage]))
    if self.gatewayPage == "paid" then Audio.play("chime") end
  end)
end

--- @return boolean whether it was open
function Network:closeGateway()
  if not self.gateway then return false end

  if self.gateway.IsAlive then self.gateway:Destroy() end
  self.gateway = nil
  self.m_Shade_Button.SceneObject:SetActive(false)
  self:showPayment(WAITING, "Closed", "You left the gateway before it reported a payment.")
  return true
end

return Network
