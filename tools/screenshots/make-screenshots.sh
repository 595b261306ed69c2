#!/usr/bin/env bash
# Remakes the README's pictures (docs/screenshots/*.png) by driving the game itself under a virtual screen.
# Rerun after any change of the art:  tools/screenshots/make-screenshots.sh
# Needs the .NET SDK and Xvfb (xvfb-run); each picture is the last frame of a short run of the built game.
set -euo pipefail
cd "$(dirname "$0")/../.."
source tools/dotnet-env.sh
dotnet build src/Game.Desktop -c Release -v q -nologo >/dev/null
game="$PWD/src/Game.Desktop/bin/Release/net10.0/Pathbreaker.dll"
out="$PWD/docs/screenshots"
mkdir -p "$out"

# An English save past the first-play tutorial, with both later maps open and some gold to show.
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
# The seven check-ins are taken, so the board does not open over every picture; a few pets are owned, one equipped.
days='"CHOOLCHECKLIST0":1,"CHOOLCHECKLIST1":1,"CHOOLCHECKLIST2":1,"CHOOLCHECKLIST3":1,"CHOOLCHECKLIST4":1,"CHOOLCHECKLIST5":1,"CHOOLCHECKLIST6":1'
pets='"SHOP_PET24":2509,"SHOP_PET25":2603,"SHOP_PET26":2702,"SHOP_PET21":2204,"SHOP_PET23":2401,"USE_PET":2603'
save='{"FIRST_PLAY":0,"LANGUAGE":1,"PLAYER_GOLD":12500,"PLAYER_GEM":40,"UNLOCK_GHOST":1,"UNLOCK_DINO":1,"SHOP_UPGR_ATTACK":6,"SHOP_UPGR_HP":4,"USER_BOX_NUM":3,"USER_ADBOX_NUM":1,'"$days,$pets"'}'

shot() {
  local name=$1; shift
  echo "$save" > "$data/userData.txt"
  rm -f "$data"/userData.backup-*.txt
  xvfb-run -a -s "-screen 0 1280x720x24" dotnet exec "$game" --data-dir "$data" --size 960x540 "$@" \
    --screenshot "$out/$name.png" >/dev/null 2>&1
  echo "$out/$name.png"
}

shot title --scene TitleScene --frames 150
shot lobby --scene StageScene --frames 90
shot upgrades --scene StageScene --tab 1 --frames 90
shot pets --scene StageScene --tab 3 --frames 90
shot box --scene StageScene --tab 2 --box-reveals 2 --frames 240
shot settings --scene StageScene --settings-page controls --frames 90
shot run-normal --scene GameScene --map NORMAL --autopilot --seed 3 --frames 1500
shot run-ghost --scene GameScene --map GHOST --autopilot --seed 9 --frames 1300
shot run-dino --scene GameScene --map DINO --autopilot --seed 5 --frames 1500
shot cards --scene GameScene --map GHOST --panel cards --panel-at 1 --frames 400
shot devil --scene GameScene --map DINO --autopilot --devil 0 --devil-freeze 6 --frames 900
