---@meta
-- Generated from the bindings. Do not edit.

Game = Game or {}
Game.Sdk = Game.Sdk or {}

--- The door to the platform SDK. Each operation calls a method of the activity by name, and a failure there reaches the caller. Results come back later as "CODE" or "CODE#argument", and go to the scripts' "GameApp.SdkResult". On a desktop, reports (a role's, attribution events, notifications) become lines of JSON in reports/activity.jsonl under the data folder, and requests that need a phone (payment, binding, sharing, calls, permissions) answer "OPERATION_FAIL#unsupported", such as "PAY_FAIL#unsupported".
---@class Game.Sdk.QuillonSdkMgr : Core.SingletonComponentBase
---@field Ins Game.Sdk.QuillonSdkMgr? # (static read-only) The instance; null, with a line in the log, after its destruction or if it cannot be made.
---@field Version string # The version of the platform SDK that the shell speaks to, "2.5.8".
---@field AccountSetting fun(self: Game.Sdk.QuillonSdkMgr) # Asks the platform to show its account settings; the answer comes to GameApp.SdkResult.
---@field AdjustTrackNormalEvent fun(self: Game.Sdk.QuillonSdkMgr, eventName: string) # Reports a named event to the platform's attribution service.
---@field AdjustTrackPayEvent fun(self: Game.Sdk.QuillonSdkMgr, eventName: string, payAmount: number, currency: string) # Reports a payment event to the platform's attribution service, with its amount and currency code.
---@field AgreementPrivacy fun(self: Game.Sdk.QuillonSdkMgr) # Asks the platform to show the privacy agreement; the answer FIRST_AUTHORIZATION_SUCCESS or FIRST_AUTHORIZATION_FAIL comes to GameApp.SdkResult.
---@field ApkReinstallActive fun(self: Game.Sdk.QuillonSdkMgr, path: string) # Installs a downloaded application package.
---@field AskExitApp fun(self: Game.Sdk.QuillonSdkMgr) # Asks the platform whether to quit; EXIT_SUCCESS comes to GameApp.SdkResult when the player agrees.
---@field Authorize fun(self: Game.Sdk.QuillonSdkMgr, permission: string, isForce: boolean) # Asks the platform for a permission, insisting when isForce is set; the answer comes to GameApp.SdkResult.
---@field CallPhone fun(self: Game.Sdk.QuillonSdkMgr, phoneUrl: string) # Asks the platform to dial a tel: address.
---@field ClearDestroy fun() # Destroys the instance, if any, and lets the next SceneSingleton.Ins create a new one.
---@field ClearLocalNotification fun(self: Game.Sdk.QuillonSdkMgr) # Cancels every scheduled local notification.
---@field DestroyInstance fun() # Destroys the instance's object at the end of the frame, and bars a new one: Ins gives nil until ClearDestroy.
---@field DestroySelf fun(self: Game.Sdk.QuillonSdkMgr) # Destroys this manager's object without barring a successor.
---@field EnableLocalNotification fun(self: Game.Sdk.QuillonSdkMgr): boolean # Whether the player allows local notifications; false on a desktop.
---@field FaceBookBind fun(self: Game.Sdk.QuillonSdkMgr) # Asks the platform to bind the account to a Facebook one; the answer comes to GameApp.SdkResult.
---@field FaceBookShare fun(self: Game.Sdk.QuillonSdkMgr, url: string, shareType: string) # Asks the platform to share an address on Facebook; the answer comes to GameApp.SdkResult.
---@field GeTuiClientId fun(self: Game.Sdk.QuillonSdkMgr): string? # The device's id with the push service; empty on a desktop.
---@field GetSdkParam fun(self: Game.Sdk.QuillonSdkMgr, tagName: string): string? # A parameter of the platform SDK by name, such as "IsFirstAuthorizationSuccess"; on a desktop, the value in Datas/sdk.iex.
---@field GoogleBind fun(self: Game.Sdk.QuillonSdkMgr) # Asks the platform to bind the account to a Google one; the answer comes to GameApp.SdkResult.
---@field GuestLogin fun(self: Game.Sdk.QuillonSdkMgr) # Asks the platform to log the player in as a guest; the answer comes to GameApp.SdkResult.
---@field HasInstance fun(): boolean # Whether the instance exists now; unlike Ins, it never creates one.
---@field IsInstalled fun(self: Game.Sdk.QuillonSdkMgr, packageName: string): boolean # Whether another application is installed, by its package name; false on a desktop.
---@field Login fun(self: Game.Sdk.QuillonSdkMgr) # Asks the platform to log the player in; LOGIN_SUCCESS with the account's id, or a failure, comes to GameApp.SdkResult.
---@field Logout fun(self: Game.Sdk.QuillonSdkMgr) # Asks the platform to log the player out; LOGOUT_SUCCESS comes to GameApp.SdkResult.
---@field NotchScreen fun(self: Game.Sdk.QuillonSdkMgr): string? # The edges to keep clear, in pixels, as "flag#left#top#right#bottom".
---@field OpenQQ fun(self: Game.Sdk.QuillonSdkMgr, qqUrl: string) # Asks the platform to open a chat through the address.
---@field OpenServiceCenter fun(self: Game.Sdk.QuillonSdkMgr, serverId: string?, serverName: string?, roleId: string?, roleName: string?, roleLevel: string?, rolePhoto: string?, totalRecharge: string?) # Does nothing: no activity has a service centre, yet scripts ask for one.
---@field OpenUrlInApp fun(self: Game.Sdk.QuillonSdkMgr, webUrl: string, urlType?: string) # Asks the platform to show a web address; urlType tells what it is, "xieyi" (an agreement) unless given. A failure comes to GameApp.SdkResult as OPEN_URL_FAIL. Defaults: urlType = "xieyi".
---@field Pay fun(self: Game.Sdk.QuillonSdkMgr, openId: string, goodName: string, goodId: string, amount: string, tradeNo: string, serverId: string, serverName: string, roleId: string, roleName: string, level: integer) # Asks the platform to take a payment for a good: the account, the good's name, id and amount, the order number, the server, the role and its level. The answer comes to GameApp.SdkResult.
---@field PayOverSeas fun(self: Game.Sdk.QuillonSdkMgr, openId: string, goodName: string, goodId: string, amount: string, tradeNo: string, serverId: string, serverName: string, roleId: string, roleName: string, level: integer, isFirstCharge: boolean, exchangeRate: integer) # Asks the platform to take a payment abroad, as Pay, with whether it is the first charge and the exchange rate.
---@field QuitGameApp fun(self: Game.Sdk.QuillonSdkMgr) # Asks the platform to quit the game in the orderly way.
---@field ReadMetaDataFromApplication fun(self: Game.Sdk.QuillonSdkMgr, tagName: string): string? # A value that the application package declares, by name; on a desktop, the value in Datas/sdk.iex.
---@field RequestLocalNotification fun(self: Game.Sdk.QuillonSdkMgr) # Asks the player to allow local notifications; the answer comes to GameApp.SdkResult.
---@field SetLocalNotification fun(self: Game.Sdk.QuillonSdkMgr, time: integer, title: string, msg: string, sound: boolean) # Schedules a local notification with a title, a message and, if asked, a sound; time is when it shows, as the platform counts it, and is passed on untouched. A desktop only records the request and shows nothing.
---@field SubmitRoleCreate fun(self: Game.Sdk.QuillonSdkMgr, openId: string, userId: integer, roleId: string, roleName: string, level: integer, serverId: string, serverName: string, vip: integer, yuanbao: integer, roleCTime: string) # Reports to the platform that a role was created, with the account, role, server, VIP level, currency and creation time.
---@field SubmitRoleLevel fun(self: Game.Sdk.QuillonSdkMgr, openId: string, userId: integer, roleId: string, roleName: string, level: integer, serverId: string, serverName: string, vip: integer, yuanbao: integer, roleCTime: string, oldLevel: integer, newLevel: integer, levelTime: string) # Reports to the platform that a role went up a level, from oldLevel to newLevel, at levelTime.
---@field SubmitRoleLogin fun(self: Game.Sdk.QuillonSdkMgr, openId: string, userId: integer, roleId: string, roleName: string, level: integer, serverId: string, serverName: string, vip: integer, yuanbao: integer, roleCTime: string, loginTime: string) # Reports to the platform that a role logged in, with the same facts as SubmitRoleCreate and the login time.
---@field SubmitRoleLogout fun(self: Game.Sdk.QuillonSdkMgr, openId: string, userId: integer, roleId: string, roleName: string, level: integer, serverId: string, serverName: string, vip: integer, yuanbao: integer, roleCTime: string, logoutTime: string) # Reports to the platform that a role logged out, at logoutTime.
---@field SubmitRoleYuanbao fun(self: Game.Sdk.QuillonSdkMgr, openId: string, userId: integer, roleId: string, roleName: string, level: integer, serverId: string, serverName: string, vip: integer, yuanbao: integer, roleCTime: string, yuanbaoOld: integer, yuanbaoChange: integer, yuanbaoType: integer, yuanbaoTime: string, changeMsg: string) # Reports to the platform a change of a role's currency: the amount before, the change, its kind, its time and a note.
---@field Verify fun(self: Game.Sdk.QuillonSdkMgr) # Asks the platform for the player's identity check; the answer comes to GameApp.SdkResult.
Game.Sdk.QuillonSdkMgr = {}
