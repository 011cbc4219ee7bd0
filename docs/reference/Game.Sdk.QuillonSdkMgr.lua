---@meta
-- Generated from the bindings. Do not edit.

Game = Game or {}
Game.Sdk = Game.Sdk or {}

--- The door to the platform SDK. Each operation calls a method of the activity by name, and a failure there reaches the caller. Results come back later as "CODE" or "CODE#argument", and go to the scripts' "GameApp.SdkResult".
---@class Game.Sdk.QuillonSdkMgr : Core.SingletonComponentBase
---@field Ins Game.Sdk.QuillonSdkMgr? # (static read-only) The instance; null, with a line in the log, after its destruction or if it cannot be made.
---@field Version string
---@field AccountSetting fun(self: Game.Sdk.QuillonSdkMgr)
---@field AdjustTrackNormalEvent fun(self: Game.Sdk.QuillonSdkMgr, eventName: string)
---@field AdjustTrackPayEvent fun(self: Game.Sdk.QuillonSdkMgr, eventName: string, payAmount: number, currency: string)
---@field AgreementPrivacy fun(self: Game.Sdk.QuillonSdkMgr)
---@field ApkReinstallActive fun(self: Game.Sdk.QuillonSdkMgr, path: string) # Installs a downloaded application package.
---@field AskExitApp fun(self: Game.Sdk.QuillonSdkMgr)
---@field Authorize fun(self: Game.Sdk.QuillonSdkMgr, permission: string, isForce: boolean)
---@field CallPhone fun(self: Game.Sdk.QuillonSdkMgr, phoneUrl: string)
---@field ClearDestroy fun() # Destroys the instance, if any, and lets the next SceneSingleton.Ins create a new one.
---@field ClearLocalNotification fun(self: Game.Sdk.QuillonSdkMgr)
---@field DestroyInstance fun() # Destroys the instance's object at the end of the frame, and bars a new one: Ins gives nil until ClearDestroy.
---@field DestroySelf fun(self: Game.Sdk.QuillonSdkMgr) # Destroys this manager's object without barring a successor.
---@field EnableLocalNotification fun(self: Game.Sdk.QuillonSdkMgr): boolean
---@field FaceBookBind fun(self: Game.Sdk.QuillonSdkMgr)
---@field FaceBookShare fun(self: Game.Sdk.QuillonSdkMgr, url: string, shareType: string)
---@field GeTuiClientId fun(self: Game.Sdk.QuillonSdkMgr): string?
---@field GetSdkParam fun(self: Game.Sdk.QuillonSdkMgr, tagName: string): string?
---@field GoogleBind fun(self: Game.Sdk.QuillonSdkMgr)
---@field GuestLogin fun(self: Game.Sdk.QuillonSdkMgr)
---@field HasInstance fun(): boolean # Whether the instance exists now; unlike Ins, it never creates one.
---@field IsInstalled fun(self: Game.Sdk.QuillonSdkMgr, packageName: string): boolean
---@field Login fun(self: Game.Sdk.QuillonSdkMgr)
---@field Logout fun(self: Game.Sdk.QuillonSdkMgr)
---@field NotchScreen fun(self: Game.Sdk.QuillonSdkMgr): string? # The edges to keep clear, in pixels, as "flag#left#top#right#bottom".
---@field OpenQQ fun(self: Game.Sdk.QuillonSdkMgr, qqUrl: string)
---@field OpenServiceCenter fun(self: Game.Sdk.QuillonSdkMgr, serverId: string?, serverName: string?, roleId: string?, roleName: string?, roleLevel: string?, rolePhoto: string?, totalRecharge: string?) # Does nothing: no activity has a service centre, yet scripts ask for one.
---@field OpenUrlInApp fun(self: Game.Sdk.QuillonSdkMgr, webUrl: string, urlType?: string)
---@field Pay fun(self: Game.Sdk.QuillonSdkMgr, openId: string, goodName: string, goodId: string, amount: string, tradeNo: string, serverId: string, serverName: string, roleId: string, roleName: string, level: integer)
---@field PayOverSeas fun(self: Game.Sdk.QuillonSdkMgr, openId: string, goodName: string, goodId: string, amount: string, tradeNo: string, serverId: string, serverName: string, roleId: string, roleName: string, level: integer, isFirstCharge: boolean, exchangeRate: integer)
---@field QuitGameApp fun(self: Game.Sdk.QuillonSdkMgr)
---@field ReadMetaDataFromApplication fun(self: Game.Sdk.QuillonSdkMgr, tagName: string): string?
---@field RequestLocalNotification fun(self: Game.Sdk.QuillonSdkMgr)
---@field SetLocalNotification fun(self: Game.Sdk.QuillonSdkMgr, time: integer, title: string, msg: string, sound: boolean)
---@field SubmitRoleCreate fun(self: Game.Sdk.QuillonSdkMgr, openId: string, userId: integer, roleId: string, roleName: string, level: integer, serverId: string, serverName: string, vip: integer, yuanbao: integer, roleCTime: string)
---@field SubmitRoleLevel fun(self: Game.Sdk.QuillonSdkMgr, openId: string, userId: integer, roleId: string, roleName: string, level: integer, serverId: string, serverName: string, vip: integer, yuanbao: integer, roleCTime: string, oldLevel: integer, newLevel: integer, levelTime: string)
---@field SubmitRoleLogin fun(self: Game.Sdk.QuillonSdkMgr, openId: string, userId: integer, roleId: string, roleName: string, level: integer, serverId: string, serverName: string, vip: integer, yuanbao: integer, roleCTime: string, loginTime: string)
---@field SubmitRoleLogout fun(self: Game.Sdk.QuillonSdkMgr, openId: string, userId: integer, roleId: string, roleName: string, level: integer, serverId: string, serverName: string, vip: integer, yuanbao: integer, roleCTime: string, logoutTime: string)
---@field SubmitRoleYuanbao fun(self: Game.Sdk.QuillonSdkMgr, openId: string, userId: integer, roleId: string, roleName: string, level: integer, serverId: string, serverName: string, vip: integer, yuanbao: integer, roleCTime: string, yuanbaoOld: integer, yuanbaoChange: integer, yuanbaoType: integer, yuanbaoTime: string, changeMsg: string)
---@field Verify fun(self: Game.Sdk.QuillonSdkMgr)
Game.Sdk.QuillonSdkMgr = {}
